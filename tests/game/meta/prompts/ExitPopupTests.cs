/*
 * Checks what the exit popup says about saving, and that its words fit the card. Ask opens the
 * popup and returns the label with the question. On builds the game's settings around a
 * FailingStorage, whose IsFailing a test can switch while the game runs, so both wordings can be
 * had from one game.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Meta;

public sealed class ExitPopupTests
{
    private const string Promise = "Your progress is saved.";

    [Fact]
    public void TheQuestionPromisesASaveOnlyWhileSavesWorkAsTheyStandWhenItOpens()
    {
        var storage = new FailingStorage();
        using var game = new GameDriver(GameSetup.Blank with { Settings = On(storage) });

        // Going back to working saves in the third round shows that the text is chosen at each
        // opening and that an earlier failure does not stick.
        foreach (var isFailing in new[] { false, true, false })
        {
            storage.IsFailing = isFailing;
            var question = Ask(game).Text;
            game.PressBack();
            game.WaitForNoPopup();

            Assert.Equal(!isFailing, question.Contains(Promise, StringComparison.Ordinal));
            Assert.Equal(isFailing, question.Contains("not saved", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EitherQuestionIsALineASentenceBetweenThePictureAndTheAnswers(bool isFailing)
    {
        using var game = new GameDriver(GameSetup.Blank with { Settings = On(new FailingStorage { IsFailing = isFailing }) });

        var question = Ask(game);
        var popup = question.Owner.GetInParents<ExitPopupHandler>()!.Owner;
        var card = popup.GetAllInChildren<Sprite>().Single(it => it.SpriteName == "ui_card").Bounds;
        var picture = popup.GetAllInChildren<Sprite>().Single(it => it.SpriteName == "picture_goodbye").Bounds;
        var answers = popup.GetAllInChildren<UiButton>().Where(it => it.Owner.Name != "close").Select(it => it.Body.Bounds).ToList();
        var box = question.Bounds;

        Assert.Equal(2, answers.Count);
        // The union with the box equals the card just when the box lies wholly inside it.
        Assert.Equal(card, card.Union(box));
        Assert.All([picture, .. answers], other => Assert.False(other.Overlaps(box)));
        // Without a wrap width just the written line breaks remain. If the height stays as
        // measured before, no sentence had been wrapped onto a second line.
        question.WrapWidth = 0;
        Assert.Equal(question.Bounds.Height, box.Height, 0.001f);
    }

    private static Label Ask(GameDriver game)
    {
        game.OpenPopup(ScreenNames.ExitPopup);
        return game.Handler<ExitPopupHandler>().question;
    }

    private static WorldSettings On(IPreferenceStorage storage) => new() { Content = BakedContent.Default, Storage = storage };

    /// <summary>A store whose saves reach nothing while the test says so, and that keeps the last save that worked.</summary>
    private sealed class FailingStorage : IPreferenceStorage
    {
        private readonly MemoryStorage kept = new();

        public bool IsFailing { get; set; }

        /// <summary>
        /// A save counts as due for as long as saves are dropped, and no longer once they work
        /// again.
        /// </summary>
        public bool IsDue => IsFailing;

        public Dictionary<string, object> Load() => kept.Load();

        public Dictionary<string, object> LoadEarlier() => kept.LoadEarlier();

        /// <summary>
        /// A failing save is dropped without an exception, so the game can learn of it from IsDue
        /// alone.
        /// </summary>
        public void Save(IReadOnlyDictionary<string, object> values)
        {
            if (!IsFailing)
                kept.Save(values);
        }
    }
}
