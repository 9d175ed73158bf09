namespace OrbitSnap.Engine;

internal sealed class PreferenceStore(IPreferenceStorage storage)
{
    private readonly Dictionary<string, object> values = storage.Load();

    /// <summary>Read at the start, since the first save of the run replaces the older save that the storage had at hand.</summary>
    private readonly Dictionary<string, object> earlier = storage.LoadEarlier();
    private bool changed;
    private bool flushed;

    public IEnumerable<string> Keys => values.Keys;

    public bool IsFailing => storage.IsFailing;

    public object? Get(string key) => values.GetValueOrDefault(key);

    /// <summary>For a damaged value, what the save before held when the damage was found.</summary>
    public object? GetEarlier(string key) =>
        Get(key) is DamagedValue damaged ? damaged.Earlier : earlier.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void Flush() => flushed = true;

    public void Purge()
    {
        flushed = true;
        earlier.Clear();
    }

    /// <summary>Writes if a flush was asked for. A save that failed stays due for the next flush, whatever changed since.</summary>
    public void Commit()
    {
        if (flushed && (changed || storage.IsDue))
        {
            storage.Save(values);
            changed = false;
        }
        flushed = false;
    }
}
