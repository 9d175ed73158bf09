using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Foundation;

/// <summary>
/// How one kind of value is stored, and the one way in which every stored value is read back. The store holds it as a
/// <typeparamref name="TKind"/>. Anything else under its key, or a <typeparamref name="TKind"/> that names no value, is
/// damage: it is reported once with its key, and recovered from its own text where that reading is unambiguous (a
/// number in quotes is that number), else from an older save where the store has one at hand, else as the value that the
/// reader gives as consistent with what did read. The recovered value is stored at once, so that it is reported once.
/// </summary>
public abstract class StoredForm<T, TKind> where TKind : notnull
{
    /// <summary>The value that a text names unambiguously, whatever kind it was stored as.</summary>
    public abstract bool TryParse(string text, [MaybeNullWhen(false)] out T value);

    public abstract TKind Format(T value);

    /// <param name="absent">The value of a key that was never stored or was deleted.</param>
    /// <param name="lost">
    /// The value of a damaged key whose own text and older save give none: one that neither takes away what the player
    /// had nor pays anything.
    /// </param>
    public T Read(string key, T absent, Func<T> lost) => Read(key, absent, lost, out _);

    /// <param name="damage">
    /// The damaged thing as text, empty when nothing of it reads; null when the key read whole or was absent.
    /// </param>
    public T Read(string key, T absent, Func<T> lost, out string? damage)
    {
        var stored = Preferences.Read<TKind>(key);
        damage = null;
        if (stored.IsAbsent)
            return absent;
        if (stored.TryGetValue(out var own) && TryRead(own, out var value))
            return value;

        // Of the texts that a damaged value still reads as, one in this form comes first.
        var text = stored.Texts.FirstOrDefault(text => TryParse(text, out _)) ?? stored.Text;
        damage = text ?? "";
        var earlier = Preferences.ReadEarlier<TKind>(key).Text;
        var mended = Mend(text, earlier, lost);
        StoredDamage.Report(key, text, Remedy(hasText: text is not null, hasEarlier: earlier is not null));

        // A value that reads as a key never stored is stored as none: the form may have no text for it.
        if (EqualityComparer<T>.Default.Equals(mended, absent))
            Preferences.DeleteKey(key);
        else
            Write(key, mended);
        Preferences.Flush();
        return mended;
    }

    /// <summary>What becomes of a damaged value, for its report.</summary>
    protected virtual string Remedy(bool hasText, bool hasEarlier) => (hasText, hasEarlier) switch
    {
        (true, true) => "it keeps what still reads, and the rest comes from an older save",
        (true, false) => "it keeps what still reads, and the rest is made consistent with what did",
        (false, true) => "it comes from an older save",
        (false, false) => "no older save holds it, so it is made consistent with what did read",
    };

    /// <summary>Stores the value, without flushing.</summary>
    public void Write(string key, T value) => Preferences.Write(key, Format(value));

    /// <summary>The value that a thing stored in this form names.</summary>
    protected virtual bool TryRead(TKind own, [MaybeNullWhen(false)] out T value) =>
        TryParse(new Stored<TKind>(own).Text!, out value);

    /// <summary>
    /// The value of a damaged key, from what still reads of its own text and the text that an older save held. A form
    /// whose values have parts takes each part that either still holds.
    /// </summary>
    /// <param name="damaged">Null when nothing of it is to be read, as when damage to the store's file touched it.</param>
    protected virtual T Mend(string? damaged, string? earlier, Func<T> lost) =>
        (damaged is not null && TryParse(damaged, out var value)) || (earlier is not null && TryParse(earlier, out value))
            ? value
            : lost();
}
