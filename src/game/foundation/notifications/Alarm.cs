using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Korvane;

/// <summary>The registry of the local notifications that the game has asked for, one for each key.</summary>
public static class Alarm
{
    /// <summary>Opens the preference key that holds the index of a notification key's entry.</summary>
    public const string PREFIX = "RQ_ALARM_";

    private const string ListKey = "Alarm";
    private const int NoIndex = -1;

    public static int AlarmCount => entrys.Count;

    private static List<Entry> entrys
    {
        get
        {
            Init();
            return State.Entries;
        }
    }

    private static AlarmState State => World.Current.State<AlarmState>();

    public static void Init()
    {
        if (State.Loaded)
            return;

        State.Loaded = true;
        State.Entries.AddRange(AlarmText.Parse(StoredForms.Text.Read(ListKey, absent: "", lost: () => "")));
        AlarmAndroid.Init();
    }

    /// <summary>A time that is not in the future is ignored, and the key's earlier entry stays.</summary>
    public static void Register(string key, string title, string message, DateTime alarmTime, bool isSoundEnabled)
    {
        if (alarmTime > Clock.Now)
            Replace(key, title, message, alarmTime, isSoundEnabled);
    }

    public static void Register(string key, string title, string message, double intervalHours, bool isSoundEnabled) =>
        Replace(key, title, message, Clock.Now.AddHours(intervalHours), isSoundEnabled);

    public static void Unregister(string key)
    {
        if (Preferences.Read<int>(PREFIX + key).IsAbsent)
            return;

        UnregisterInternal(StoredForms.Int.Read(PREFIX + key, absent: NoIndex, lost: () => NoIndex));
        Preferences.DeleteKey(PREFIX + key);
        Preferences.Flush();
    }

    /// <summary>Removes every entry. The keys' indices stay in the store until they are handed out again.</summary>
    public static void AllUnregister()
    {
        AlarmAndroid.AllUnregister(entrys);
        entrys.Clear();
        Store();
    }

    private static void Replace(string key, string title, string message, DateTime date, bool isSoundEnabled)
    {
        Debugger.Assert(title.Length > 0 && message.Length > 0);
        Unregister(key);
        var index = RegisterInternal(title, message, date, isSoundEnabled);
        ForgetKeysOf(index);
        Preferences.SetInt(PREFIX + key, index);
        Preferences.Flush();
    }

    private static int RegisterInternal(string title, string message, DateTime date, bool isSoundEnabled)
    {
        var entries = entrys;
        entries.Sort((a, b) => a.index.CompareTo(b.index));
        var index = 0;
        while (index < entries.Count && entries[index].index == index)
            index++;

        entries.Add(new Entry { index = index, title = title, msg = message, date = date });
        Store();
        AlarmAndroid.Register(index, title, message, date, isSoundEnabled);
        return index;
    }

    private static void UnregisterInternal(int index)
    {
        var removed = GetUnregisterEntrys(index);
        entrys.RemoveAll(removed.Contains);
        Store();
        AlarmAndroid.Unregister(removed, index);
    }

    private static List<Entry> GetUnregisterEntrys(int index) => entrys.FindAll(entry => entry.index == index);

    /// <summary>A key left over from <see cref="AllUnregister"/> must not be able to remove the index's new entry.</summary>
    private static void ForgetKeysOf(int index)
    {
        var stale = Preferences.Keys
            .Where(key => key.StartsWith(PREFIX, StringComparison.Ordinal) && StoredForms.Int.Read(key, absent: NoIndex, lost: () => NoIndex) == index)
            .ToList();
        stale.ForEach(Preferences.DeleteKey);
    }

    private static void Store() => Preferences.SetString(ListKey, AlarmText.Format(entrys));

    public sealed record Entry
    {
        public int index { get; init; }

        public string title { get; init; } = "";

        public string msg { get; init; } = "";

        /// <summary>When the notification fires, in local time.</summary>
        public DateTime date { get; init; } = Clock.Now;
    }

    private sealed class AlarmState
    {
        public readonly List<Entry> Entries = [];
        public bool Loaded;
    }
}
