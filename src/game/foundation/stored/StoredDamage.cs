namespace OrbitSnap.Foundation;

/// <summary>The report of a stored value that was damaged: once a run for each key, on the host's log.</summary>
public static class StoredDamage
{
    /// <param name="damage">
    /// The damaged thing as it stood, so that it can be told from the value it was mended to; null where nothing of it
    /// reads, as when damage to the store's file touched it.
    /// </param>
    /// <param name="remedy">What became of it.</param>
    public static void Report(string key, string? damage, string remedy)
    {
        if (World.Current.State<Reported>().Keys.Add(key))
        {
            Application.ReportDamage(damage is null
                ? $"The stored \"{key}\" is damaged and nothing of it reads; {remedy}."
                : $"The stored \"{key}\" is damaged; {remedy}: {damage}");
        }
    }

    private sealed class Reported
    {
        public HashSet<string> Keys { get; } = [];
    }
}
