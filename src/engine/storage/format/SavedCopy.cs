using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace OrbitSnap.Engine;

/// <summary>
/// One copy of a save, as its file holds it: one flat JSON object with a member a line, in the order of their keys. Its
/// first member is the index, which gives the number of the save and names every member with the digest of its line,
/// and vouches for itself with a digest of all that. So a line tells whether it is whole, wherever damage fell and
/// whatever it did: changed, cut, joined to another or renamed.
/// </summary>
internal sealed class SavedCopy
{
    /// <summary>Sorts before the names that the game stores under; the names inside it are reserved as well.</summary>
    private const string IndexKey = "#index";

    private const string CheckKey = "#check";
    private const string SaveKey = "#save";
    private const string MembersKey = "#members";

    private readonly Index? index;

    private SavedCopy(Index? index, long? claimed, Dictionary<string, (object, string)> members, bool isWhole) =>
        (this.index, Claimed, Members, IsWhole) = (index, claimed, members, isWhole);

    /// <summary>The number of the save, where the index vouches for itself.</summary>
    public long? Save => index?.Save;

    /// <summary>The number that the index still names where it does not vouch for itself, if it names one.</summary>
    public long? Claimed { get; }

    /// <summary>The digest of every member's line, by its key, where the index vouches for itself.</summary>
    public IReadOnlyDictionary<string, string>? Digests => index?.Digests;

    /// <summary>Each line that reads as one member, by its key, with the digest of the line; whole or not.</summary>
    public IReadOnlyDictionary<string, (object Value, string Digest)> Members { get; }

    /// <summary>Whether the file is exactly as a save wrote it.</summary>
    public bool IsWhole { get; }

    /// <summary>The value that the copy holds whole under the key: its line as its own index vouches for it.</summary>
    public object? Vouched(string key) => Matching(key, Digests?.GetValueOrDefault(key));

    /// <summary>The value of the copy's line for the key, if the line has the digest.</summary>
    public object? Matching(string key, string? digest) =>
        digest is not null && Members.TryGetValue(key, out var member) && member.Digest == digest ? member.Value : null;

    public static byte[] Encode(long save, IReadOnlyList<(string Key, string Line, string Digest)> members)
    {
        var entries = PreferenceJson.Json(writer =>
        {
            writer.WriteStartArray();
            foreach (var (key, _, digest) in members)
            {
                writer.WriteStartArray();
                writer.WriteStringValue(key);
                writer.WriteStringValue(digest);
                writer.WriteEndArray();
            }
            writer.WriteEndArray();
        });

        var number = save.ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder(members.Sum(member => member.Line.Length + 4) + entries.Length + 64)
            .Append(CultureInfo.InvariantCulture, $"{{\n  \"{IndexKey}\":{{\"{CheckKey}\":\"{Check(number, entries)}\",")
            .Append(CultureInfo.InvariantCulture, $"\"{SaveKey}\":{number},\"{MembersKey}\":{entries}}}");
        foreach (var member in members)
            text.Append(",\n  ").Append(member.Line);
        return Encoding.UTF8.GetBytes(text.Append("\n}\n").ToString());
    }

    public static SavedCopy Read(byte[] bytes)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0)
            .Select(Unlisted).ToList();

        // The index's place is the first line after the opening brace: no line elsewhere is taken for it, and a damaged
        // one there is no member.
        var place = lines.FirstOrDefault() == "{" ? 1 : 0;
        var indexLine = lines.ElementAtOrDefault(place) ?? "";
        var index = IndexOf(indexLine);
        var members = new Dictionary<string, (object, string)>();
        var isWhole = index is not null && place == 1 && lines[^1] == "}";
        var isIndexShaped = indexLine.Contains($"\"{MembersKey}\"", StringComparison.Ordinal);
        foreach (var line in lines.Skip(isIndexShaped ? place + 1 : place).Where(line => line != "}"))
        {
            if (PreferenceJson.ParseMember(line) is not var (name, value) || PreferenceJson.IsReserved(name))
                continue;

            // Of two lines under one name, as when damage renamed one to the other's name, the one that its digest vouches for.
            var (digest, vouched) = (PreferenceJson.Digest(line), index?.Digests.GetValueOrDefault(name));
            isWhole &= members.TryAdd(name, (value, digest)) && vouched == digest;
            if (digest == vouched)
                members[name] = (value, digest);
        }

        isWhole &= index is { } whole && whole.Digests.Count == members.Count && lines.Count == members.Count + 3;
        return new SavedCopy(index, index is null ? ClaimedIn(indexLine) : null, members, isWhole);
    }

    /// <summary>The line without the comma that parts it from the next.</summary>
    private static string Unlisted(string line) => line.EndsWith(',') ? line[..^1] : line;

    /// <summary>What the index vouches for: the number of the save and its entries.</summary>
    private static string Check(string save, string entries) => PreferenceJson.Digest(save + entries);

    /// <summary>The index that the line holds, if it stands under its name and vouches for itself.</summary>
    private static Index? IndexOf(string line)
    {
        try
        {
            using var document = JsonDocument.Parse("{" + line + "}");
            if (document.RootElement.EnumerateObject().ToList() is not [{ Name: IndexKey, Value: var index }]
                || !index.TryGetProperty(CheckKey, out var check) || !index.TryGetProperty(SaveKey, out var save)
                || !index.TryGetProperty(MembersKey, out var entries)
                || check.GetString() != Check(save.GetRawText(), entries.GetRawText()))
            {
                return null;
            }

            var digests = entries.EnumerateArray().ToDictionary(entry => entry[0].GetString()!, entry => entry[1].GetString()!);
            return new Index(save.GetInt64(), digests);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The number after the name of the save's number in a damaged index, where digits follow it.</summary>
    private static long? ClaimedIn(string line) => Regex.Match(line, $"\"{SaveKey}\":([0-9]{{1,18}})") is { Success: true } claimed
        ? long.Parse(claimed.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
        : null;

    private sealed record Index(long Save, Dictionary<string, string> Digests);
}
