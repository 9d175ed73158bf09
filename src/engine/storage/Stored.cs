using System.Globalization;

namespace OrbitSnap.Engine;

/// <summary>What a key holds, read as one kind: nothing, a value of that kind, or something else that is damage.</summary>
/// <param name="Raw">
/// The stored thing as it stands: a <see cref="string"/>, <see cref="int"/>, <see cref="float"/>,
/// <see cref="ForeignValue"/> or <see cref="DamagedValue"/>.
/// </param>
public readonly record struct Stored<T>(object? Raw) where T : notnull
{
    public bool IsAbsent => Raw is null;

    public bool IsDamaged => Raw is not (null or T);

    /// <summary>
    /// The stored thing as text: a number in the invariant culture, a foreign value as its JSON, a
    /// <see cref="DamagedValue"/> as what its own text still reads as; null when absent, or when nothing of it reads.
    /// </summary>
    public string? Text => TextOf(Raw);

    /// <summary>Each text that the stored thing still reads as: for a <see cref="DamagedValue"/>, its own in each copy.</summary>
    public IEnumerable<string> Texts => (Raw is DamagedValue damaged ? [damaged.Own, damaged.OwnInCopy] : (object?[])[Raw])
        .Select(TextOf).OfType<string>();

    private static string? TextOf(object? raw) => raw switch
    {
        null => null,
        DamagedValue damaged => TextOf(damaged.Own),
        string text => text,
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => raw.ToString(),
    };

    public bool TryGetValue(out T value)
    {
        value = Raw is T held ? held : default!;
        return Raw is T;
    }
}
