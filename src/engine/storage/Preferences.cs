namespace OrbitSnap.Engine;

/// <summary>
/// The key-value store that outlives a run. <see cref="Read{T}"/> tells an absent key from one that holds another kind;
/// the Get methods read both as the fallback.
/// </summary>
public static class Preferences
{
    public static IEnumerable<string> Keys => Store.Keys;

    /// <summary>Whether saves are failing: what changed since the last save that worked is not kept, unless a later one works.</summary>
    public static bool IsFailing => Store.IsFailing;

    private static PreferenceStore Store => World.Current.Preferences;

    /// <summary>What the key holds, read as <typeparamref name="T"/>: <see cref="string"/>, <see cref="int"/> or <see cref="float"/>.</summary>
    public static Stored<T> Read<T>(string key) where T : notnull => new(Store.Get(key));

    /// <summary>
    /// What the key held in an older save, where the storage had one at hand: for a value that turns out damaged. As it
    /// was when the run began, and gone after a <see cref="Purge"/>.
    /// </summary>
    public static Stored<T> ReadEarlier<T>(string key) where T : notnull => new(Store.GetEarlier(key));

    /// <summary>Stores a <see cref="string"/>, <see cref="int"/> or <see cref="float"/>, without flushing.</summary>
    public static void Write<T>(string key, T value) where T : notnull => Store.Set(key, value switch
    {
        string or int or float => value,
        _ => throw new ArgumentException($"The store holds no {typeof(T).Name}.", nameof(value)),
    });

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is float value ? value : fallback;

    /// <summary>The text that the key held in an older save; see <see cref="ReadEarlier{T}"/>.</summary>
    public static string GetEarlierString(string key, string fallback = "") => Store.GetEarlier(key) as string ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <summary>Has the store written at the end of this frame, so that all that the frame changed lands together.</summary>
    public static void Flush() => Store.Flush();

    /// <summary>A <see cref="Flush"/> after which no older save is at hand either: for secrets.</summary>
    public static void Purge() => Store.Purge();
}
