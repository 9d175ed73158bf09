using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace OrbitSnap.Engine;

/// <summary>
/// The first member of a saved copy: the number of the save and, for every member, its key and the digest of its line,
/// vouched for by a digest of all that. Only an index that vouches for itself is one; any other text in its place is
/// damage, whatever shape it has.
/// </summary>
internal sealed partial record SaveIndex(long Save, Dictionary<string, string> Digests)
{
    /// <summary>Sorts before the names that the game stores under; the names inside it are reserved as well.</summary>
    public const string Key = "#index";

    private const string CheckKey = "#check";
    private const string SaveKey = "#save";
    private const string MembersKey = "#members";

    /// <summary>The index's line, without the comma that parts it from the first member.</summary>
    public static string Line(long save, IReadOnlyList<(string Key, string Line, string Digest)> members)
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
        return $"\"{Key}\":{{\"{CheckKey}\":\"{Check(number, entries)}\",\"{SaveKey}\":{number},\"{MembersKey}\":{entries}}}";
    }

    /// <summary>The index that the line holds, if it stands under its name, is of its form and vouches for itself.</summary>
    public static SaveIndex? Read(string line)
    {
        try
        {
            using var document = JsonDocument.Parse("{" + line + "}");
            if (document.RootElement.EnumerateObject().ToList() is not [{ Name: Key, Value: { ValueKind: JsonValueKind.Object } index }]
                || !index.TryGetProperty(CheckKey, out var check) || check.ValueKind != JsonValueKind.String
                || !index.TryGetProperty(SaveKey, out var save) || save.ValueKind != JsonValueKind.Number || !save.TryGetInt64(out var number)
                || !index.TryGetProperty(MembersKey, out var entries) || entries.ValueKind != JsonValueKind.Array
                || check.GetString() != Check(save.GetRawText(), entries.GetRawText()))
            {
                return null;
            }

            var digests = new Dictionary<string, string>();
            foreach (var entry in entries.EnumerateArray())
            {
                if (entry is not { ValueKind: JsonValueKind.Array } || entry.GetArrayLength() != 2
                    || entry[0].ValueKind != JsonValueKind.String || entry[1].ValueKind != JsonValueKind.String
                    || !digests.TryAdd(entry[0].GetString()!, entry[1].GetString()!))
                {
                    return null;
                }
            }
            return new SaveIndex(number, digests);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // Not JSON, or a name with half a surrogate pair, which has no text.
            return null;
        }
    }

    /// <summary>Whether the line stands where an index does and looks like one, though it may not vouch for itself.</summary>
    public static bool IsShaped(string line) => line.Contains($"\"{MembersKey}\"", StringComparison.Ordinal);

    /// <summary>The number after the name of the save's number in a damaged index, where digits follow it.</summary>
    public static long? Claimed(string line) => ClaimedNumber().Match(line) is { Success: true } claimed
        ? long.Parse(claimed.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
        : null;

    /// <summary>What the index vouches for: the number of the save and its entries.</summary>
    private static string Check(string save, string entries) => PreferenceJson.Digest(save + entries);

    [GeneratedRegex("\"#save\":([0-9]{1,18})")]
    private static partial Regex ClaimedNumber();
}
