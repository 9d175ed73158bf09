namespace OrbitSnap.Engine;

/// <summary>
/// Where preferences outlive a run. Values are <see cref="string"/>, <see cref="int"/> or <see cref="float"/>, or a
/// <see cref="ForeignValue"/> that was found stored and is kept as it stood.
/// </summary>
public interface IPreferenceStorage
{
    /// <summary>What the last successful <see cref="Save"/> stored; empty at first.</summary>
    Dictionary<string, object> Load();

    /// <summary>What the save before that one stored, as far as it is kept to fall back on; empty when it is not.</summary>
    Dictionary<string, object> LoadEarlier();

    /// <summary>Replaces the stored values, all or nothing; false when the old ones are still there.</summary>
    bool Save(IReadOnlyDictionary<string, object> values);
}
