using System.Text;

namespace OrbitSnap.Engine;

/// <summary>
/// One copy of a save, as its file holds it: one flat JSON object with a member a line, in the order of their keys. Its
/// first member is the <see cref="SaveIndex"/>, which names every member with the digest of its line. So a line tells
/// whether it is whole, wherever damage fell and whatever it did: changed, cut, joined to another or renamed.
/// </summary>
internal sealed class SavedCopy
{
    private readonly SaveIndex? index;

    /// <summary>Where the index does not vouch for itself, what is left of it: the text in its place and every line that reads as no member.</summary>
    private readonly string? damagedIndex;

    private SavedCopy(SaveIndex? index, string unread, Dictionary<string, (object, string)> members, bool isWhole) =>
        (this.index, damagedIndex, Members, IsWhole) = (index, index is null ? unread : null, members, isWhole);

    /// <summary>The number of the save, where the index vouches for itself.</summary>
    public long? Save => index?.Save;

    /// <summary>The number that the index still names where it does not vouch for itself, if it names one.</summary>
    public long? Claimed => damagedIndex is null ? null : SaveIndex.Claimed(damagedIndex);

    /// <summary>The digest of every member's line, by its key, where the index vouches for itself.</summary>
    public IReadOnlyDictionary<string, string>? Digests => index?.Digests;

    /// <summary>Each line that reads as one member, by its key, with the digest of the line; whole or not.</summary>
    public IReadOnlyDictionary<string, (object Value, string Digest)> Members { get; }

    /// <summary>Whether the file is exactly as a save wrote it.</summary>
    public bool IsWhole { get; }

    /// <summary>
    /// Whether the member's line is one that the copy's own index names, though the index may not vouch for itself: so a
    /// line of the copy's own save, not one that damage made.
    /// </summary>
    public bool Lists(string key) => Members.TryGetValue(key, out var member)
        && (index?.Digests.GetValueOrDefault(key) == member.Digest || damagedIndex?.Contains($"\"{member.Digest}\"", StringComparison.Ordinal) == true);

    /// <summary>The value that the copy holds whole under the key: its line as its own index vouches for it.</summary>
    public object? Vouched(string key) => Matching(key, Digests?.GetValueOrDefault(key));

    /// <summary>The value of the copy's line for the key, if the line has the digest.</summary>
    public object? Matching(string key, string? digest) =>
        digest is not null && Members.TryGetValue(key, out var member) && member.Digest == digest ? member.Value : null;

    public static byte[] Encode(long save, IReadOnlyList<(string Key, string Line, string Digest)> members)
    {
        var index = SaveIndex.Line(save, members);
        var text = new StringBuilder(members.Sum(member => member.Line.Length + 4) + index.Length + 16)
            .Append("{\n  ").Append(index);
        foreach (var member in members)
            text.Append(",\n  ").Append(member.Line);
        return Encoding.UTF8.GetBytes(text.Append("\n}\n").ToString());
    }

    /// <summary>Whatever the bytes are: what does not read as a save's lines is damage, and nothing throws.</summary>
    public static SavedCopy Read(byte[] bytes)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0)
            .Select(Unlisted).ToList();

        // The index's place is the first line after the opening brace: no line elsewhere is taken for it, and a damaged
        // one there is no member.
        var place = lines.FirstOrDefault() == "{" ? 1 : 0;
        var indexLine = lines.ElementAtOrDefault(place) ?? "";
        var index = SaveIndex.Read(indexLine);
        var members = new Dictionary<string, (object, string)>();
        var isWhole = index is not null && place == 1 && lines[^1] == "}";
        List<string> unread = [indexLine];
        foreach (var line in lines.Skip(SaveIndex.IsShaped(indexLine) ? place + 1 : place).Where(line => line != "}"))
        {
            if (PreferenceJson.ParseMember(line) is not var (name, value) || PreferenceJson.IsReserved(name))
            {
                unread.Add(line);
                continue;
            }

            // Of two lines under one name, as when damage renamed one to the other's name, the one that its digest vouches for.
            var (digest, vouched) = (PreferenceJson.Digest(line), index?.Digests.GetValueOrDefault(name));
            isWhole &= members.TryAdd(name, (value, digest)) && vouched == digest;
            if (digest == vouched)
                members[name] = (value, digest);
        }

        isWhole &= index is { } whole && whole.Digests.Count == members.Count && lines.Count == members.Count + 3;
        return new SavedCopy(index, string.Join('\n', unread), members, isWhole);
    }

    /// <summary>The line without the comma that parts it from the next.</summary>
    private static string Unlisted(string line) => line.EndsWith(',') ? line[..^1] : line;
}
