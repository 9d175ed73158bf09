namespace OrbitSnap.Foundation;

/// <summary>The report of a stored value that was damaged: once a run for each key, on the host's log.</summary>
public static class StoredDamage
{
    /// <param name="damage">The damaged thing as it stood, so that it can be told from the value it was mended to.</param>
    public static void Report(string key, string damage)
    {
        if (World.Current.State<Reported>().Keys.Add(key))
            Application.ReportDamage($"The stored \"{key}\" is damaged; it keeps what still reads, and the rest comes from the save before: {damage}");
    }

    private sealed class Reported
    {
        public HashSet<string> Keys { get; } = [];
    }
}
