namespace OrbitSnap.Store;

// The order of the ads: that of the templates, unless the remote settings give one. No service supplies those yet.
public sealed partial class CrossPromotionManager
{
    public bool remote_isValid { get; set; }

    /// <summary>Repository names, in the order of display.</summary>
    public IReadOnlyList<string> remote_cp_order { get; set; } = [];

    public int remote_cp_count { get; set; }

    private int ShownCount => remote_isValid ? Math.Clamp(remote_cp_count, 0, Count) : Count;

    /// <summary>Moves the first ad to the end, so many times.</summary>
    public void RotateOrder(int count)
    {
        for (var i = 0; i < count && Count > 0; i++)
        {
            animatorList.Add(animatorList[0]);
            animatorList.RemoveAt(0);
        }
    }

    public bool ValidateRemoteConfig() =>
        remote_cp_count >= 0
        && remote_cp_count <= Count
        && remote_cp_order.Distinct().Count() == remote_cp_order.Count
        && remote_cp_order.All(name => animatorList.Exists(entry => entry.RepoName == name));

    public void SetOrderByRepoNames(IEnumerable<string> repositoryNames)
    {
        foreach (var (place, name) in repositoryNames.Index())
        {
            for (var i = place; i < animatorList.Count; i++)
            {
                if (animatorList[i].RepoName == name)
                    (animatorList[place], animatorList[i]) = (animatorList[i], animatorList[place]);
            }
        }
    }

    /// <returns>Null: there is no fetch to wait for.</returns>
    public Task? FetchDataAsync() => null;

    public void FetchComplete(Task fetchTask) { }

    public Steps CoUpdateByRemoteConfig()
    {
        yield return Wait.Until(static () => Korvane.Platform.FinishedCheckFirebase);
    }
}
