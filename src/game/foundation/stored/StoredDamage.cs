namespace OrbitSnap.Foundation;

/// <summary>The report of a stored value that was damaged: once a run for each key, on the host's log.</summary>
public static class StoredDamage
{
    /// <summary>Stands for the damaged thing where nothing of it reads.</summary>
    public const string NothingReads = "nothing of it reads";

    private const string Mended = "it keeps what still reads, and the rest comes from the save before";

    /// <param name="damage">The damaged thing as it stood, so that it can be told from the value it was mended to.</param>
    /// <param name="remedy">What became of it, where that is not the usual mend.</param>
    public static void Report(string key, string damage, string remedy = Mended)
    {
        if (World.Current.State<Reported>().Keys.Add(key))
            Application.ReportDamage($"The stored \"{key}\" is damaged; {remedy}: {damage}");
    }

    private sealed class Reported
    {
        public HashSet<string> Keys { get; } = [];
    }
}
