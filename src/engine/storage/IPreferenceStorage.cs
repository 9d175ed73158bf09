namespace OrbitSnap.Engine;

/// <summary>
/// Where preferences outlive a run. Values are <see cref="string"/>, <see cref="int"/> or <see cref="float"/>, or a
/// <see cref="ForeignValue"/> that was found stored and is kept as it stood.
/// </summary>
public interface IPreferenceStorage
{
    /// <summary>What the last successful <see cref="Save"/> stored; empty at first.</summary>
    Dictionary<string, object> Load();

    /// <summary>What an older save stored, where one is at hand to fall back on; empty when none is. After <see cref="Load"/>.</summary>
    Dictionary<string, object> LoadEarlier();

    /// <summary>Whether the save tried last failed, so that the values are due again though none has changed.</summary>
    bool IsDue { get; }

    /// <summary>
    /// Whether the last save reached no file, and no file holds its values: what changed since the last save that worked
    /// is then not kept, unless a later save works.
    /// </summary>
    bool IsFailing { get; }

    /// <summary>Replaces the stored values, all or nothing, now or soon after.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
