namespace OrbitSnap.Play;

// The video for a few coins, which every fourth clear of a run offers in place of the plain way on.
public sealed partial class ClearPopupHandler
{
    public const int VideoCoins = 25;

    private const int ClearsPerVideo = 4;

    /// <summary>By its stored number: the level whose first clear brings the first offer.</summary>
    private const int FirstLevelWithCoinVideo = 12;

    private static readonly VideoOffer CoinVideo = new(ScreenNames.ClearPopup);

    public required SceneObject btnReward { get; init; }
    public required SceneObject btnNext { get; init; }

    /// <summary>The next button that goes with the video button.</summary>
    public required SceneObject btnNext2 { get; init; }

    private static bool HasReachedCoinVideos => DataContainer<Data.Root>.Data.HasCleared(FirstLevelWithCoinVideo);

    public void SetNextButton()
    {
        if (isFirstClear && level.levelNumber == FirstLevelWithCoinVideo)
            Director.clearCount = ClearsPerVideo - 1;
        top.Active = (Director.clearCount + 1) % ClearsPerVideo == 0 && CoinVideo.Consider();
        ShowCoinVideo(top.Active);
    }

    public void OnClickReward()
    {
        if (AcceptRewardPress() && !CoinVideo.Play(watched => StartRoutine(CoAfterCoinVideo(watched))))
            GoOn();
    }

    private void ConsiderCoinVideo()
    {
        if (isEdit || FillsBox || !HasReachedCoinVideos)
            return;

        SetNextButton();
        Director.clearCount++;
    }

    private void ShowCoinVideo(bool isOffered) =>
        (btnReward.Active, btnNext2.Active, btnNext.Active) = (isOffered, isOffered, !isOffered);

    private Steps CoAfterCoinVideo(bool watched)
    {
        if (watched)
        {
            Pay(VideoCoins);
            yield return Wait.For(CoFlyCoins(ClearPopupLayout.VideoCoin));
            yield return Wait.Seconds(PutAwaySeconds);
        }

        GoOn();
    }

    private void GoOn()
    {
        isCloseable = true;
        OnClickNext();
    }
}
