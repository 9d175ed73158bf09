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

    /// <summary>Whether the record was damaged when it was last read, and so mended.</summary>
    public bool IsMended { get; private set; }

    /// <summary>The preference key of the record: the holder's path in the level data.</summary>
    public abstract string? GetKey();

    /// <summary>
    /// Reads the record anew. False when the store holds nothing for it; it then has its defaults. A damaged record
    /// keeps each member that still reads, takes the others from the save before, and is then made consistent with
    /// what did read (<see cref="Mend"/>); it is reported, and stored at once.
    /// </summary>
    [MemberNotNull(nameof(context))]
    public bool LoadContext()
    {
        if (GetKey() is not { Length: > 0 } key)
        {
            context = new T();
            return true;
        }

        context = RecordForm<T>.Instance.Read(key, absent: null!, lost: () => new T(), out var damage);
        IsMended = damage is not null;
        if (context is null)
        {
            context = new T();
            return false;
        }

        if (damage is not null)
        {
            // Stored with the mended record, in the frame that the read flushed.
            Mend(context);
            SaveContext();
        }
        return true;
    }

    /// <summary>Makes a record that damage has left with members from different saves consistent, without paying.</summary>
    protected virtual void Mend(T record)
    {
    }

    /// <summary>Stores the record, without a flush. Does nothing before its first use, or without a key.</summary>
    public void SaveContext()
    {
        if (context is not null && GetKey() is { Length: > 0 } key)
            JsonFileSystem.SaveContext(key, JsonWriter.Serialize(context));
    }
}
