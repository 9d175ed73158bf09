/*
 * Checks the popup shown before a level: its texts, stars, bubbles and whether its answer means
 * play. Each test builds its own GameDriver, and the using declaration disposes it at the end.
 * Bubbles reads the visible sprites from the scene, so it must run while the popup is open.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Play;

public sealed class ReadyPopupTests
{
    [Theory]
    [InlineData(nameof(ReadyPopupHandler.OnClickPlay), true)]
    [InlineData(nameof(ReadyPopupHandler.OnClickClose), false)]
    [InlineData(null, false)]
    public void PresentsTheLevelAndAnswersWhetherToPlay(string? button, bool isPlay)
    {
        using var game = new GameDriver(GameSetup.Blank);
        var level = new Data.Level { boardCondition = { moveCount = 25 }, record = { starCount = 2 } };
        object? answer = null;
        game.OpenPopup(ScreenNames.ReadyPopup, level, result => answer = result);
        Assert.Equal(["Level 1", "Pop all bubbles\nin 25 moves!", "Play"], game.Texts.Where(text => text != ""));
        Assert.Equal([true, true, false], game.Handler<ReadyPopupHandler>().stars.Select(star => star.Active));

        if (button == null)
            game.PressBack();
        else
            game.Tap(button);
        game.WaitForNoPopup();
        // The back key must give an answer too, and SaysPlay has to read it as a no.
        Assert.NotNull(answer);
        Assert.Equal(isPlay, ReadyPopupHandler.SaysPlay(answer));
    }

    [Fact]
    public void LevelFourShowsItsOwnFourColours()
    {
        using var game = new GameDriver(GameSetup.Blank);

        var popup = game.OpenPopup(ScreenNames.ReadyPopup, Progress.SelectLevel(4));

        Assert.Equal(["bbl_red", "bbl_green", "bbl_blue", "bbl_orange"], Bubbles(popup));
    }

    [Fact]
    public void EachShowingHasABubbleForEveryColourOfItsLevelAndNoMore()
    {
        using var game = new GameDriver(GameSetup.Blank);
        // From six colours to two to none, so a bubble left over from an earlier showing would be
        // noticed. The second palette also runs backwards, to prove that its order is kept.
        int[][] palettes = [[0, 1, 2, 3, 4, 5], [5, 2], []];

        // Select is lazy: the popups open one after another while the assertion enumerates them. A
        // second enumeration would open them all again.
        var shown = palettes.Select(colors =>
        {
            var popup = game.OpenPopup(ScreenNames.ReadyPopup, new Data.Level { boardCondition = { color = colors } });
            // Collected into an array before the popup closes, since the sprites count only while
            // active.
            var bubbles = Bubbles(popup);
            game.PressBack();
            game.WaitForNoPopup();
            return bubbles;
        });

        string[] everyColor = ["bbl_red", "bbl_green", "bbl_blue", "bbl_orange", "bbl_pink", "bbl_sky"];
        Assert.Equal<string[]>([everyColor, ["bbl_sky", "bbl_blue"], []], shown);
    }

    /// <summary>From left to right.</summary>
    private static string[] Bubbles(SceneObject popup) =>
    [
        .. popup.GetAllInChildren<Sprite>()
            .Where(sprite => sprite.Owner.ActiveInHierarchy && sprite.SpriteName.StartsWith("bbl_", StringComparison.Ordinal))
            .OrderBy(sprite => sprite.Owner.Position.X)
            .Select(sprite => sprite.SpriteName),
    ];
}
