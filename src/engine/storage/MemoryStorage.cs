namespace OrbitSnap.Engine;

/// <summary>Preferences that last as long as this object: a second world on it is a restart.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    /// <summary>What has been written so far.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>
    /// What the save before the last one wrote: the older save at hand, as a preference file has it when a save stopped
    /// between its two copies.
    /// </summary>
    public Dictionary<string, object> Earlier { get; private set; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public Dictionary<string, object> LoadEarlier() => new(Earlier);

    public bool IsDue => false;

    public bool IsFailing => false;

    public void Save(IReadOnlyDictionary<string, object> values) =>
        (Earlier, Values) = (Values, new Dictionary<string, object>(values));
}
