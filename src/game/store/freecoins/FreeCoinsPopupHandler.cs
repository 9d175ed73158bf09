using OrbitSnap.Korvane;

namespace OrbitSnap.Store;

/// <summary>Offers a few coins for watching a video, to a player who has left the coin store still short of them.</summary>
public sealed class FreeCoinsPopupHandler : PopupHandler
{
    public const int Reward = 30;

    private const float PauseBeforeFlight = 0.1f;

    private static readonly VideoOffer Video = new("FreeCoins");

    public required ItemCounter coinText { get; init; }

    /// <summary>Where the coins set off.</summary>
    public required SceneObject prize { get; init; }

    /// <summary>False from the press on the video button until the video has failed or its coins have landed.</summary>
    public bool isCloseable { get; private set; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        coinText.Refresh();
        isCloseable = true;
        Video.Report("Show");
    }

    public void OnClickOK()
    {
        // A second video would be cut off, unpaid, by the close at the end of the first one's flight.
        if (!isCloseable)
            return;

        isCloseable = false;
        UiSound.Button();
        if (Video.Play(OnVideoEnded))
            return;

        Scene.ShowPopup(ScreenNames.AlertPopup);
        isCloseable = true;
    }

    public void OnClickNo()
    {
        if (isCloseable)
            ClickAndClose();
    }

    /// <summary>Closes even while the coins fly: they are in the wallet by then.</summary>
    public void OnEscape() => Close();

    private void OnVideoEnded(bool watched)
    {
        if (watched)
            StartRoutine(CoRewardAnimation());
        else
            isCloseable = true;
    }

    private Steps CoRewardAnimation()
    {
        new Payment(new Payment.Line(ItemIds.Coin, Reward, "ads")).Pay();
        prize.Punch();
        yield return Wait.Seconds(PauseBeforeFlight);
        yield return coinText.Fly(prize.Position);
        Scene.CloseSelf(this);
        isCloseable = true;
    }
}
