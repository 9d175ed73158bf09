namespace OrbitSnap.Screens;

/// <summary>One place in the game that offers a rewarded video, with the input lock and the reports that go with it.</summary>
/// <param name="Placement">What the reports call the place.</param>
public sealed record VideoOffer(string Placement)
{
    /// <summary>Whether the video button is to be shown; reports "Show" or "Hide".</summary>
    public bool Consider()
    {
        var isPossible = RewardVideoAd.IsPossibleToShowVideo();
        Report(isPossible ? "Show" : "Hide");
        return isPossible;
    }

    /// <summary>Plays the video with input locked; its answer, true for watched, is reported and then passed on.</summary>
    /// <returns>False without a network: "Fail" is reported, and no answer follows.</returns>
    public bool Play(Action<bool> onAnswer) => Request(watched =>
    {
        ReportAnswer(watched);
        onAnswer(watched);
    });

    /// <summary>Like <see cref="Play"/>, for a caller that calls <see cref="ReportAnswer"/> at a time of its own.</summary>
    public bool Request(Action<bool> onAnswer)
    {
        if (!Korvane.Platform.IsNetworkReachable)
        {
            Report("Fail");
            return false;
        }

        Scene.Lock();
        Report("Impression");
        RewardVideoAd.ShowVideo(watched =>
        {
            Scene.Unlock();
            onAnswer(watched);
        });
        return true;
    }

    public void ReportAnswer(bool watched) => Report(watched ? "Receive" : "Cancel");

    public void Report(string action) => VEMLAHelper.logEvent("RewardAds", Placement, action);
}
