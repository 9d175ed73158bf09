using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Foundation;

/// <summary>A level-data object that owns a save record, whatever the record's type.</summary>
public interface IContextHolder
{
    bool LoadContext();

    void SaveContext();
}

/// <summary>Owns the player's record for one level-data object: read from the store on first use, written when told.</summary>
[JsonContextHolder]
public abstract class ContextHolder<T> : IContextHolder where T : class, new()
{
    private T? context;

    protected ContextHolder() => ContextPool.Add(this);

    public T record
    {
        get
        {
            if (context is null)
                LoadContext();
            return context;
        }
    }

    /// <summary>The preference key of the record: the holder's path in the level data.</summary>
    public abstract string? GetKey();

    /// <summary>
    /// Reads the record anew. False when the store holds nothing for it; it then has its defaults. Damaged text loses
    /// only the members that it cannot give, and those come from the save before where that holds them. It is reported,
    /// and the mended record is stored at once, before later saves push the whole one out of the store.
    /// </summary>
    [MemberNotNull(nameof(context))]
    public bool LoadContext()
    {
        context = new T();
        if (GetKey() is not { Length: > 0 } key)
            return true;

        string text = JsonFileSystem.LoadContext(key);
        if (text.Length == 0 || SaveRecordText.Read(text, context))
            return text.Length > 0;

        context = new T();
        SaveRecordText.Read(JsonFileSystem.LoadEarlierContext(key), context);
        SaveRecordText.Read(text, context);
        Application.ReportDamage($"The saved record \"{key}\" is damaged; what it lost comes from the save before: {text}");
        SaveContext();
        Preferences.Flush();
        return true;
    }

    /// <summary>Stores the record, without a flush. Does nothing before its first use, or without a key.</summary>
    public void SaveContext()
    {
        if (context is not null && GetKey() is { Length: > 0 } key)
            JsonFileSystem.SaveContext(key, JsonWriter.Serialize(context));
    }
}
