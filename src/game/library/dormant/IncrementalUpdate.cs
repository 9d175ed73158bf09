namespace OrbitSnap.Library;

/// <summary>Spreads the arrival of a new feature over several days, so that it does not reach every player at once.</summary>
public static class IncrementalUpdate
{
    /// <summary>This device's place among <paramref name="index"/> groups; -1 puts every device in group 0.</summary>
    public static int GetSeedIdx(int index) => index == -1 ? 0 : KVTool.GetUniqueIndex(index);

    /// <summary>Whether a feature's day has come. The first call fixes that day: today for a new player.</summary>
    public static bool IsActive(string id, int days)
    {
        var today = Clock.UtcNow.Date;
        if (GeneralTime.Read(id, lost: () => Clock.Now) is not { } activation)
        {
            var isNewPlayer = GeneralTime.Read(PlatformContext.InstalledKey, lost: () => Clock.UtcNow) is not { } installed || installed.Date == today;
            activation = Clock.Now.AddDays(isNewPlayer ? 0 : GetSeedIdx(days));
            GeneralTime.Write(id, activation);
        }

        return (activation - today).Days <= 0;
    }
}
