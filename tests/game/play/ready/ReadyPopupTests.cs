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
        Assert.NotNull(answer);
        Assert.Equal(isPlay, ReadyPopupHandler.SaysPlay(answer));
    }
}
