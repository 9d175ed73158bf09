using System.Globalization;
using System.Text;
using System.Text.Json;

namespace OrbitSnap.Engine;

/// <summary>
/// One copy of a save, as its file holds it: one flat JSON object with a member a line, in the order of their keys,
/// after an index. The index gives the number of the save and names every member with the digest of its line, and it
/// vouches for itself with a digest of all that. So a line tells whether it is whole, wherever damage fell and whatever
/// it did: changed, cut, joined to another or renamed.
/// </summary>
internal sealed class SavedCopy
{
    /// <summary>Sorts before the names that the game stores under; the names inside it are reserved as well.</summary>
    private const string IndexKey = "#index";

    private const string CheckKey = "#check";
    private const string SaveKey = "#save";
    private const string MembersKey = "#members";

    private SavedCopy(Index? index, Dictionary<string, (object, string)> members, Dictionary<string, object>? plain, bool isWhole)
    {
        (this.index, Members, Plain, IsWhole) = (index, members, plain, isWhole);
    }

    private readonly Index? index;

    /// <summary>The number of the save, when the index vouches for itself; 0 for a file of the form before the number.</summary>
    public long? Save => index?.Save;

    /// <summary>The digest of every member's line, by its key, when the index vouches for itself.</summary>
    public IReadOnlyDictionary<string, string>? Digests => index?.Digests;

    /// <summary>Each line that reads as one member, by its key, with the digest of the line; whole or not.</summary>
    public IReadOnlyDictionary<string, (object Value, string Digest)> Members { get; }

    /// <summary>Where no index vouches for itself, the values of a text that is one whole JSON object.</summary>
    public Dictionary<string, object>? Plain { get; }

    /// <summary>Whether the file is exactly as a save wrote it, or a whole file of an earlier form.</summary>
    public bool IsWhole { get; }

    /// <summary>The value that the copy holds whole under the key: its line as its own index vouches for it.</summary>
    public object? Vouched(string key) => Plain is { } plain ? plain.GetValueOrDefault(key) : Matching(key, Digests?.GetValueOrDefault(key));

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

        var text = new StringBuilder(members.Sum(member => member.Line.Length + 4) + entries.Length + 64);
        // Written on the thread of saves, whose culture is the machine's.
        var check = Check(save.ToString(CultureInfo.InvariantCulture), entries);
        text.Append(CultureInfo.InvariantCulture, $"{{\n  \"{IndexKey}\":{{\"{CheckKey}\":\"{check}\",\"{SaveKey}\":{save},\"{MembersKey}\":{entries}}}");
        foreach (var member in members)
            text.Append(",\n  ").Append(member.Line);
        return Encoding.UTF8.GetBytes(text.Append("\n}\n").ToString());
    }

    public static SavedCopy Read(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var lines = text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).Select(Unlisted).ToList();
        var index = lines.Select(IndexOf).FirstOrDefault(index => index != null);
        var members = new Dictionary<string, (object, string)>();
        var isWhole = index is { IsNamed: true } && lines is ["{", _, .., "}"] && IndexOf(lines[1]) != null;
        foreach (var line in lines.Where(line => line is not ("{" or "}")))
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
        var plain = index is null ? PreferenceJson.ParseObject(text) : null;

        // A file of another form, not a member a line, still holds the members before its damage.
        if (index is null && plain is null)
        {
            List<(string? Name, JsonElement Value)> salvaged = [];
            JsonSalvage.Read(text, JsonValueKind.Object, salvaged);
            foreach (var (name, value) in salvaged.Where(part => !PreferenceJson.IsReserved(part.Name!)))
                members.TryAdd(name!, (PreferenceJson.ValueOf(value), ""));
        }
        return new SavedCopy(index, members, plain, isWhole || (plain is not null && !lines.Exists(IsIndexShaped)));
    }

    /// <summary>The line without the comma that parts it from the next.</summary>
    private static string Unlisted(string line) => line.EndsWith(',') ? line[..^1] : line;

    /// <summary>What the index vouches for: its number and its entries, or, in the form before the number, its entries.</summary>
    private static string Check(string? save, string entries) => PreferenceJson.Digest(save + entries);

    private static bool IsIndexShaped(string line) => line.Contains($"\"{CheckKey}\"", StringComparison.Ordinal);

    /// <summary>
    /// The index that a line holds, if it vouches for itself; its name may be damaged, since the index is known by its
    /// shape and its own digest.
    /// </summary>
    private static Index? IndexOf(string line)
    {
        if (!IsIndexShaped(line))
            return null;
        try
        {
            using var document = JsonDocument.Parse("{" + line + "}");
            if (document.RootElement.EnumerateObject().ToList() is not [var property]
                || !property.Value.TryGetProperty(CheckKey, out var check) || !property.Value.TryGetProperty(MembersKey, out var entries))
            {
                return null;
            }

            var save = property.Value.TryGetProperty(SaveKey, out var number) ? number.GetRawText() : null;
            if (check.GetString() != Check(save, entries.GetRawText()))
                return null;
            var digests = entries.EnumerateArray().ToDictionary(entry => entry[0].GetString()!, entry => entry[1].GetString()!);
            return new Index(save is null ? 0 : number.GetInt64(), digests, property.Name == IndexKey);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    /// <param name="IsNamed">Whether the index stands under its own name, rather than one that damage changed.</param>
    private sealed record Index(long Save, Dictionary<string, string> Digests, bool IsNamed);
}
