/*
 * Checks the toast, which closes by itself, and the alert, which closes on a button or the back
 * key. Results are gathered by the popup's callback, so one null in the list means that it closed
 * once without a result.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

public sealed class NoticeTests : IDisposable
{
    private readonly GameDriver game = new(GameSetup.Blank with { LiftRefusals = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AToastShowsItsTextForThreeSeconds()
    {
        List<object?> results = [];
        Scene.ShowPopup(ScreenNames.ToastPopup, "Connection Successful!", results.Add);

        // The text is still up at 2.9 seconds, and at 3.5 the toast has closed, which leaves half
        // a second for its way in and out.
        game.Run(2.9f);
        Assert.Equal(["Connection Successful!"], game.Texts);
        game.Run(0.6f);
        Assert.Equal([null], results);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(7)]
    public void AToastWithoutATextStillClosesAfterItsTime(object? param)
    {
        List<object?> results = [];
        Scene.ShowPopup(ScreenNames.ToastPopup, param, results.Add);

        game.Run(3.5f);

        Assert.Equal([null], results);
        Assert.Null(game.PopupName);
    }

    [Fact]
    public void AToastUnderAnotherPopupWaitsItsTurnToClose()
    {
        game.OpenPopup(ScreenNames.ToastPopup, "Connection Successful!");
        game.OpenPopup(ScreenNames.AlertPopup);

        game.Run(5);
        Assert.Equal(ScreenNames.AlertPopup, game.PopupName);
        game.PressBack();
        // The toast's time ran out under the alert, so it must go within a second and not start
        // its three seconds again.
        game.WaitForNoPopup(timeout: 1);
    }

    [Theory]
    [InlineData(nameof(AlertPopupHandler.OnClickOk))]
    [InlineData(nameof(AlertPopupHandler.OnClickClose))]
    public void EitherButtonClosesTheAlertWithOneClick(string button)
    {
        // The second round shows that the alert can be clicked again after it was closed.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Heard.Clear();
            game.OpenPopup(ScreenNames.AlertPopup);

            game.Tap(button);
            game.WaitForNoPopup();

            Assert.Equal(["popup_in", "common_button", "popup_out"], game.Heard);
        }
    }
}
