using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace OrbitSnap.Engine;

/// <summary>
/// Preferences as one flat JSON object with a member a line, in the order of their keys, after an index that names every
/// member with a digest of its line, and holds a digest of itself. So damage anywhere costs only the members that it
/// touches: each one that the index names and that does not read as its digest says is a <see cref="DamagedValue"/>,
/// whether it was changed, cut, joined to another or renamed; and damage to the index costs no member at all. A damaged
/// value is stored as damage, so that a later run reads it as damage too. A float always has a point or an exponent,
/// which tells it from an int.
/// </summary>
internal static class PreferenceJson
{
    /// <summary>Sorts before the names that the game stores under.</summary>
    private const string IndexKey = "#index";

    /// <summary>The index's own digest, and its list of members; reserved too, so that no part of a broken index is a key.</summary>
    private const string CheckKey = "#check";

    private const string MembersKey = "#members";

    /// <summary>The one member of the object that stands for a damaged value, and holds what the save before held.</summary>
    private const string DamageKey = "#damaged";

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlyMemory<byte> Encode(IReadOnlyDictionary<string, object> values)
    {
        var members = values.Keys.Where(key => key != IndexKey).Order(StringComparer.Ordinal)
            .Select(key => (Key: key, Line: Member(key, values[key]))).ToList();
        var entries = Json(writer =>
        {
            writer.WriteStartArray();
            foreach (var (key, line) in members)
            {
                writer.WriteStartArray();
                writer.WriteStringValue(key);
                writer.WriteStringValue(Digest(line));
                writer.WriteEndArray();
            }
            writer.WriteEndArray();
        });

        var index = $"\"{IndexKey}\":{{\"{CheckKey}\":\"{Digest(entries)}\",\"{MembersKey}\":{entries}}}";
        return Encoding.UTF8.GetBytes($"{{\n  {string.Join(",\n  ", [index, .. members.Select(member => member.Line)])}\n}}\n");
    }

    /// <summary>
    /// What the bytes hold, and whether that is all that they were written with. Where the index reads, every member that
    /// it names and that does not read as it says is a <see cref="DamagedValue"/> with what the save before held. A file
    /// of an earlier form, or one whose index is damaged as well, keeps each member that reads whole; each key named in a
    /// line that does not, and each key of the save before that sorts between the whole members around it, or after the
    /// last one where the file is cut, is damage.
    /// </summary>
    /// <param name="earlier">The save before.</param>
    public static (Dictionary<string, object> Values, bool IsWhole) Read(byte[] bytes, IReadOnlyDictionary<string, object> earlier)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var lines = text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).ToList();
        if (lines.Select(IndexOf).FirstOrDefault(index => index != null) is { } index)
            return ReadIndexed(lines, index, earlier);

        var (values, isWhole) = Whole(text)
            ?? (lines.Any(line => ParseMember(Unlisted(line)) != null) ? ReadLines(lines, earlier) : ReadSalvaged(text, earlier));

        // A file cut inside its index lost the members after it; what is left of the index still names some of them.
        if (lines is not [.., ['}', ..]])
            Mend(values, lines.SelectMany(IndexedNames), earlier);
        return (values, isWhole);
    }

    /// <summary>The save before, as far as it reads whole, and what it held under keys that it held as damaged.</summary>
    public static Dictionary<string, object> ReadEarlier(byte[] bytes)
    {
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in Read(bytes, new Dictionary<string, object>()).Values)
        {
            if ((value is DamagedValue damaged ? damaged.Earlier : value) is { } held)
                values[key] = held;
        }
        return values;
    }

    private static (Dictionary<string, object>, bool) ReadIndexed(List<string> lines, Index index, IReadOnlyDictionary<string, object> earlier)
    {
        var values = new Dictionary<string, object>();
        var isWhole = index.IsNamed && lines is ["{", .., "}"];
        foreach (var line in lines.Select(Unlisted))
        {
            if (line is "{" or "}" || IndexOf(line) != null)
                continue;

            var member = ParseMember(line);
            var isVouched = member is { } read && index.Digests.TryGetValue(read.Name, out var digest) && digest == Digest(line);
            if (isVouched && values.TryAdd(member!.Value.Name, member.Value.Value))
                continue;
            isWhole = false;
        }

        foreach (var key in index.Digests.Keys.Where(key => !values.ContainsKey(key)))
        {
            values[key] = new DamagedValue(earlier.GetValueOrDefault(key));
            isWhole = false;
        }

        return (values, isWhole);
    }

    /// <summary>A file of the earlier form a member a line, or one whose index does not read, with damage.</summary>
    private static (Dictionary<string, object>, bool) ReadLines(List<string> lines, IReadOnlyDictionary<string, object> earlier)
    {
        var values = new Dictionary<string, object>();
        var (named, runs) = (new List<string>(), new List<(string? After, string? Before)>());
        string? last = null;
        var isOpen = false;
        var isClosed = lines is [.., ['}', ..]];
        for (var i = lines is ["{", ..] ? 1 : 0; i < (isClosed ? lines.Count - 1 : lines.Count); i++)
        {
            // Without a digest, a member without a comma is whole only as the last before the end: a cut may have shortened it.
            var isEnded = lines[i].EndsWith(',') || (isClosed && i == lines.Count - 2);
            if (isEnded && ParseMember(Unlisted(lines[i])) is { } member && !IsReserved(member.Name)
                && values.TryAdd(member.Name, member.Value))
            {
                if (isOpen)
                    runs[^1] = (runs[^1].After, member.Name);
                (last, isOpen) = (member.Name, false);
                continue;
            }

            named.AddRange(NamesIn(Unlisted(lines[i])));
            if (!isOpen)
                runs.Add((last, null));
            isOpen = true;
        }

        // A file cut before its end may have lost every member after the last whole one.
        if (!isClosed && !isOpen)
            runs.Add((last, null));
        Mend(values, earlier.Keys.Where(key => runs.Exists(run => Holds(run, key))).Concat(named), earlier);
        return (values, runs.Count == 0 && lines is [.., "}"]);
    }

    /// <summary>A file of another form: each member that reads whole up to where the text stops being JSON.</summary>
    private static (Dictionary<string, object>, bool) ReadSalvaged(string text, IReadOnlyDictionary<string, object> earlier)
    {
        List<(string? Name, JsonElement Value)> members = [];
        JsonSalvage.Read(text, JsonValueKind.Object, members);
        var values = new Dictionary<string, object>();
        string? last = null;
        var isOrdered = true;
        foreach (var (name, json) in members)
        {
            isOrdered &= last is null || string.CompareOrdinal(last, name) < 0;
            last = name;
            values[name!] = ValueOf(json);
        }

        Mend(values, earlier.Keys.Where(key => Holds((isOrdered ? last : null, null), key)), earlier);
        return (values, false);
    }

    /// <summary>Each of the keys that is not among the values is damage.</summary>
    private static void Mend(Dictionary<string, object> values, IEnumerable<string> keys, IReadOnlyDictionary<string, object> earlier)
    {
        foreach (var key in keys.Where(key => !IsReserved(key) && !values.ContainsKey(key)).ToList())
            values[key] = new DamagedValue(earlier.GetValueOrDefault(key));
    }

    private static bool Holds((string? After, string? Before) run, string key) =>
        (run.After is null || string.CompareOrdinal(key, run.After) > 0) && (run.Before is null || string.CompareOrdinal(key, run.Before) < 0);

    /// <summary>
    /// Null unless the text is one whole JSON object: of the earlier form, and whole; or with an index that does not read,
    /// which costs no member but is damage all the same.
    /// </summary>
    private static (Dictionary<string, object>, bool)? Whole(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            var isWhole = true;
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (IsReserved(property.Name) || IsIndexShaped(property.Value))
                    isWhole = false;
                else
                    values[property.Name] = ValueOf(property.Value);
            }
            return (values, isWhole);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Names that the file's own form takes; the game stores under none of them.</summary>
    private static bool IsReserved(string key) => key.StartsWith('#');

    private static bool IsIndexShaped(JsonElement value) => value.ValueKind == JsonValueKind.Object
        && value.TryGetProperty(CheckKey, out _) && value.TryGetProperty(MembersKey, out _);

    /// <summary>
    /// The index that a line holds, if it vouches for itself; its name may be damaged, since the index is known by its
    /// shape and its own digest.
    /// </summary>
    private static Index? IndexOf(string line)
    {
        try
        {
            using var document = JsonDocument.Parse("{" + Unlisted(line) + "}");
            if (document.RootElement.EnumerateObject().ToList() is not [var property] || !IsIndexShaped(property.Value))
                return null;

            var entries = property.Value.GetProperty(MembersKey);
            if (property.Value.GetProperty(CheckKey).GetString() != Digest(entries.GetRawText()))
                return null;
            var digests = entries.EnumerateArray().ToDictionary(entry => entry[0].GetString()!, entry => entry[1].GetString()!);
            return new Index(digests, property.Name == IndexKey);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The names that a damaged index still shows, up to where it stops being JSON.</summary>
    private static List<string> IndexedNames(string line)
    {
        var names = new List<string>();
        if (!line.StartsWith($"\"{IndexKey}\":", StringComparison.Ordinal))
            return names;

        // In {"#index":{"#members":[[name, digest], ...]}} a name is the first text of an entry, four deep.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes("{" + line));
        var (isInMembers, isFirst) = (false, false);
        try
        {
            while (reader.Read())
            {
                if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 2 })
                    isInMembers = reader.GetString() == MembersKey;
                else if (reader is { TokenType: JsonTokenType.StartArray, CurrentDepth: 3 })
                    isFirst = true;
                else if (isInMembers && isFirst && reader is { TokenType: JsonTokenType.String, CurrentDepth: 4 })
                {
                    names.Add(reader.GetString()!);
                    isFirst = false;
                }
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // The names before the damage are all there is.
        }
        return names;
    }

    /// <summary>The line without the comma that parts it from the next.</summary>
    private static string Unlisted(string line) => line.EndsWith(',') ? line[..^1] : line;

    /// <summary>The member's line.</summary>
    private static string Member(string key, object value) => Json(writer =>
    {
        writer.WriteStartObject();
        writer.WritePropertyName(key);
        Write(writer, value);
        writer.WriteEndObject();
    })[1..^1];

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float real:
                writer.WriteRawValue(FloatText(real));
                break;
            case ForeignValue foreign:
                writer.WriteRawValue(foreign.Json.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal), skipInputValidation: true);
                break;
            case DamagedValue damaged:
                writer.WriteStartObject();
                writer.WritePropertyName(DamageKey);
                Write(writer, damaged.Earlier);
                writer.WriteEndObject();
                break;
            default:
                writer.WriteStringValue((string)value);
                break;
        }
    }

    private static string Json(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 4);

    /// <summary>Null unless the line is one member that reads whole.</summary>
    private static (string Name, object Value)? ParseMember(string line)
    {
        try
        {
            using var document = JsonDocument.Parse("{" + line + "}");
            return document.RootElement.EnumerateObject().ToList() is [var property] ? (property.Name, ValueOf(property.Value)) : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The names of the members that a damaged line still shows, up to where it stops being JSON.</summary>
    private static List<string> NamesIn(string line)
    {
        var names = new List<string>();
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes("{" + line + "}"));
        try
        {
            while (reader.Read())
            {
                if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 })
                    names.Add(reader.GetString()!);
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // The names before the damage are all there is.
        }
        return names;
    }

    private static object ValueOf(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.String => element.GetString()!,
                JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number => float.Parse(element.GetRawText(), CultureInfo.InvariantCulture),
                JsonValueKind.Null => float.NaN,
                JsonValueKind.Object when element.EnumerateObject().ToList() is [{ Name: DamageKey } damage] =>
                    new DamagedValue(damage.Value.ValueKind == JsonValueKind.Null ? null : ValueOf(damage.Value)),
                _ => new ForeignValue(element.GetRawText()),
            };
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair in a string.
            return new ForeignValue(element.GetRawText());
        }
    }

    /// <param name="Digests">The digest of each member's line, by its key.</param>
    /// <param name="IsNamed">Whether the index stands under its own name, rather than one that damage changed.</param>
    private sealed record Index(Dictionary<string, string> Digests, bool IsNamed);

    /// <summary>JSON has no words for the three special floats, so they are written as values that read back as them.</summary>
    private static string FloatText(float value)
    {
        if (!float.IsFinite(value))
            return float.IsNaN(value) ? "null" : value > 0 ? "1e99" : "-1e99";

        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
