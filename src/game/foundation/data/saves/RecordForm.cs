using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Foundation;

/// <summary>
/// A save record's stored form, its JSON text. A damaged one keeps each member that still reads; the others come from
/// the save before, and what neither holds from the record that the holder makes consistent with what did read. A
/// <see cref="PaidMarkAttribute"/> flag that does not read counts as paid.
/// </summary>
internal sealed class RecordForm<T> : StoredForm<T, string> where T : class, new()
{
    public static RecordForm<T> Instance { get; } = new();

    /// <summary>An empty text is a record that was never saved, read as null.</summary>
    public override bool TryParse(string text, [MaybeNullWhen(false)] out T value)
    {
        if (text.Length == 0)
        {
            value = null!;
            return true;
        }

        value = new T();
        return SaveRecordText.Read(text, value);
    }

    public override string Format(T value) => JsonWriter.Serialize(value);

    /// <param name="lost">The record to mend the members into, with its defaults.</param>
    protected override T Mend(string? damaged, string? earlier, Func<T> lost)
    {
        if (damaged is not null && TryParse(damaged, out var whole) && whole is not null)
            return whole;

        var record = lost();
        if (earlier is not null)
            SaveRecordText.Read(earlier, record);
        HashSet<string> read = [];
        if (damaged is not null)
            SaveRecordText.Read(damaged, record, read);
        foreach (var mark in JsonShape.Of(typeof(T)).Members.Where(member => member.IsPaidMark && !read.Contains(member.Name)))
            mark.Set(record, true);
        return record;
    }
}
