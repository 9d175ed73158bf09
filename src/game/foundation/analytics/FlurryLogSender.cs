namespace OrbitSnap.Foundation;

/// <summary>Reports events that have named parameters.</summary>
public static class FlurryLogSender
{
    public static void Log(string eventName, IReadOnlyDictionary<string, string>? dic = null) =>
        World.Current.Service<IAnalyticsDelivery>().Log(eventName, dic);

    /// <summary>Posts a dotted id and then, unless <paramref name="isRecursive"/> is set, each shorter prefix of it.</summary>
    public static void LogRecord(string eventIdSet, bool isRecursive)
    {
        for (var words = eventIdSet.Split('.'); words.Length > 1; words = words[..^1])
        {
            Post(words);
            if (isRecursive)
                return;
        }
    }

    /// <summary>The last word is the event's data; the others, joined, are its name.</summary>
    public static void Post(IReadOnlyList<string> wordlist) =>
        Log(string.Join('_', wordlist.SkipLast(1)), new Dictionary<string, string> { ["Data"] = wordlist[^1] });
}
