/*
 * Makes edits in the running editor, asks the window to close, and checks whether the editor puts
 * a question first or quits. Each case is a list of words that Edit turns into clicks, taps and
 * typing in the order given, before Close sends the request. With unsaved work the question must
 * be the back key's own, and WantsToQuit waits for a yes; with nothing unsaved it is set at once.
 */
using OrbitSnap.Editor;

namespace OrbitSnap.Tests.Editor;

/// <summary>The window is closed as the host tells it: between frames, and twice for one click.</summary>
public sealed class CloseTests : EditorTest
{
    /// <summary>
    /// The last three cases guard the order of things: a save covers only what came before it, and
    /// a command that is refused must not make the edit count as saved.
    /// </summary>
    [Theory]
    [InlineData("paint")]
    [InlineData("erase")]
    [InlineData("moves")]
    [InlineData("colour")]
    [InlineData("clear")]
    [InlineData("save, paint")]
    [InlineData("paint, append to the full episode")]
    [InlineData("paint, load a missing level")]
    public void AnUnsavedEditIsAskedForWithTheBackKeysQuestionAndKeptWhenTheAnswerIsNo(string edits)
    {
        // The back key's question is fetched before the edit and declined, which leaves the editor
        // open and gives the text to compare with.
        Game.PressBack();
        var question = Game.Answer(isPositive: false);
        Edit(edits);
        var board = JsonWriter.Serialize(Game.Editor.GetLevel());

        Close();
        Assert.Equal(question, Game.Dialog.Current);
        Game.Answer(isPositive: false);
        Game.Run(1);

        // One answer has to empty the dialog although two requests came in, so the second must not
        // queue a question of its own.
        Assert.Equal((null, false), (Game.Dialog.Current, Game.World.WantsToQuit));
        Assert.Equal(board, JsonWriter.Serialize(Game.Editor.GetLevel()));

        Close();
        Game.Answer();
        Assert.True(Game.World.WantsToQuit);
    }

    /// <summary>
    /// Painting a cell and erasing it again ends where it began, so the board's content decides,
    /// not the fact that it was clicked. The other edits are saved, or left behind for another
    /// level or scene.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("paint, save")]
    [InlineData("paint, unpaint")]
    [InlineData("paint, load")]
    [InlineData("paint, next level")]
    [InlineData("paint, append")]
    [InlineData("paint, show the first built level")]
    [InlineData("paint, play")]
    [InlineData("paint, leave")]
    public void WithNothingUnsavedTheWindowClosesAtOnce(string edits)
    {
        Edit(edits);

        Close();

        Assert.Equal((null, true), (Game.Dialog.Current, Game.World.WantsToQuit));
    }

    /// <summary>A click on the close button of the last window is both a close of that window and a request to quit.</summary>
    private void Close()
    {
        Game.World.RequestClose();
        Game.World.RequestClose();
    }

    private void Edit(string edits)
    {
        // An empty list gives no words, so the case "" closes an editor that nobody has touched.
        foreach (var edit in edits.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            switch (edit)
            {
                case "paint": Game.Click(3, 3); break;
                case "unpaint": Game.Click(3, 3, Key.RightButton); break;
                // The cell (4,0) holds one of the two bubbles that LevelText puts in a level by
                // default, so there is something to erase.
                case "erase": Game.Click(4, 0, Key.RightButton); break;
                case "moves": Game.Type("Moves", "5"); break;
                case "colour": Game.Tap("colours/Pink"); break;
                case "clear": Game.Tap(nameof(EditSceneHandler.OnClickClear)); break;
                case "save": Game.Tap("Save"); break;
                case "load": Game.Tap("Load"); break;
                case "next level": Game.Tap(nameof(EditSceneHandler.OnClickRight)); break;
                case "append": Game.Tap("Append"); break;
                case "show the first built level": Game.Tap(nameof(EditSceneHandler.OnClickDataSet)); break;
                case "play":
                    Game.Tap(nameof(EditSceneHandler.OnClickPlay));
                    Game.WaitForScene(ScreenNames.PlayScene);
                    break;
                case "leave":
                    Game.PressBack();
                    Game.Answer();
                    Game.WaitForScene(ScreenNames.LevelScene);
                    break;
                case "append to the full episode":
                    // Levels 1 to 3 exist already; filling the rest leaves Append no room, and its
                    // alert is answered here so that the dialog is empty for the close.
                    for (var level = 4; level <= EpisodeLayout.LevelsPerEpisode; level++)
                        Repository.Write(FileOf(1, level), LevelText());
                    Game.Tap("Append");
                    Assert.Contains("This episode is full", Assert.Single(Game.AnswerAll()).Message, StringComparison.Ordinal);
                    break;
                case "load a missing level":
                    Game.Type("Level", "7");
                    Game.Tap("Load");
                    Assert.Contains("does not exist", Assert.Single(Game.AnswerAll()).Message, StringComparison.Ordinal);
                    break;
                // A misspelt word fails its case, which might otherwise pass without having made
                // the edit.
                default: throw new ArgumentException($"No such edit: {edit}", nameof(edits));
            }
        }
    }
}
