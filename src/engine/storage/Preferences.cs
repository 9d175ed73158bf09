namespace OrbitSnap.Engine;

/// <summary>The key-value store that outlives a run. A key that is absent or holds another type reads as the fallback.</summary>
public static class Preferences
{
    public static IEnumerable<string> Keys => Store.Keys;

    private static PreferenceStore Store => World.Current.Preferences;

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is float value ? value : fallback;

    /// <summary>
    /// The text that the key held in the save before the last one, which the store keeps to fall back on: for a value
    /// that turns out damaged. As it was when the run began, and gone after a <see cref="Purge"/>.
    /// </summary>
    public static string GetEarlierString(string key, string fallback = "") => Store.GetEarlier(key) as string ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <summary>Has the store written at the end of this frame, so that all that the frame changed lands together.</summary>
    public static void Flush() => Store.Flush();

    /// <summary>A <see cref="Flush"/> after which the old values are gone from the fallback copy too: for secrets.</summary>
    public static void Purge() => Store.Purge();
}
