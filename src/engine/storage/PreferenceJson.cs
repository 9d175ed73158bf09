using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace OrbitSnap.Engine;

/// <summary>
/// Preferences as one flat JSON object: a member a line, in the order of their keys, after a first member that holds a
/// digest of each of the others. So damage anywhere in the file costs only the members that it touches, and a member
/// that was changed and still reads is told by its digest. A float always has a point or an exponent, which tells it
/// from an int.
/// </summary>
internal static class PreferenceJson
{
    /// <summary>Sorts before the names that the game stores under.</summary>
    private const string DigestsKey = "#digests";

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlyMemory<byte> Encode(IReadOnlyDictionary<string, object> values)
    {
        List<string> members = [];
        foreach (var key in values.Keys.Where(key => key != DigestsKey).Order(StringComparer.Ordinal))
        {
            if (Member(key, values[key]) is { } member)
                members.Add(member);
        }

        var digests = Member(DigestsKey, string.Join(' ', members.Select(Digest)))!;
        return Encoding.UTF8.GetBytes($"{{\n  {string.Join(",\n  ", [digests, .. members])}\n}}\n");
    }

    /// <summary>
    /// What the bytes hold: every member that reads whole, and that its digest vouches for where the file has digests.
    /// Unless that is the whole file, each key that the damage touched or may have taken is a <see cref="DamagedValue"/>:
    /// those named by a damaged member, and those of the save before that sort between the whole members around the
    /// damage, or after the last one when the file is cut, so that a damaged name costs its key as well.
    /// </summary>
    /// <param name="earlier">The save before.</param>
    public static (Dictionary<string, object> Values, bool IsWhole) Read(byte[] bytes, IReadOnlyDictionary<string, object> earlier)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var lines = text.Split('\n');
        var (values, runs) = lines is [var first, _, ..] && first.Trim() == "{" ? ReadLines(lines) : ReadWhole(text);
        foreach (var run in runs)
            Mend(values, run, earlier);
        return (values, runs.Count == 0);
    }

    /// <summary>The save before, as far as it reads whole: it is only there to fall back on.</summary>
    public static Dictionary<string, object> ReadEarlier(byte[] bytes) => Read(bytes, new Dictionary<string, object>())
        .Values.Where(pair => pair.Value is not DamagedValue).ToDictionary();

    /// <summary>A file in the form that <see cref="Encode"/> writes, or one written before members had digests.</summary>
    private static (Dictionary<string, object>, List<Run>) ReadLines(string[] lines)
    {
        var (values, runs) = (new Dictionary<string, object>(), new List<Run>());
        List<string>? digests = null;
        List<(int Digest, string Name)> vouched = [];
        Run? open = null;
        string? last = null;
        var end = Array.FindIndex(lines, 1, line => line.TrimStart().StartsWith('}'));
        var members = lines[1..(end < 0 ? lines.Length : end)].Select(line => line.Trim()).Where(line => line.Length > 0).ToList();
        for (var i = 0; i < members.Count; i++)
        {
            // Without a digest, a member without a comma is whole only as the last before the end: else a cut may have shortened it.
            var isEnded = members[i].EndsWith(',') || (i == members.Count - 1 && end >= 0) || digests != null;
            var member = members[i].EndsWith(',') ? members[i][..^1] : members[i];
            var parsed = isEnded ? ParseMember(member) : null;
            if (i == 0 && parsed is { Name: DigestsKey, Value: string list })
            {
                digests = [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
                continue;
            }

            var digest = digests?.IndexOf(Digest(member), vouched.Count == 0 ? 0 : vouched[^1].Digest + 1);
            if (parsed is { } whole && whole.Name != DigestsKey && (last is null || string.CompareOrdinal(last, whole.Name) < 0)
                && digest is null or >= 0)
            {
                if (digest is { } index)
                    vouched.Add((index, whole.Name));
                values[whole.Name] = whole.Value;
                last = whole.Name;
                if (open != null)
                    runs.Add(open with { Before = last });
                open = null;
                continue;
            }

            open ??= new Run(After: last, Before: null, Lines: []);
            open.Lines.Add(parsed?.Name ?? NameOf(member));
        }

        // A cut reaches to the end. Digests are in the order of the members, so one that found no line tells where a member
        // went missing. Text after the end took nothing, but is damage all the same.
        if (open != null || end < 0)
            runs.Add(open ?? new Run(After: last, Before: null, Lines: []));
        foreach (var (after, before) in Missing(vouched, digests?.Count ?? 0))
        {
            if (!runs.Exists(run => run.After == after && run.Before == before))
                runs.Add(new Run(after, before, Lines: []));
        }
        if (end >= 0 && string.Concat(lines[end..]).Trim() != "}")
            runs.Add(new Run(After: null, Before: null, Lines: []) { IsHarmless = true });
        return (values, runs);
    }

    /// <summary>The bounds of each stretch of digests that no whole member took up: the names of the members around it.</summary>
    private static IEnumerable<(string? After, string? Before)> Missing(List<(int Digest, string Name)> vouched, int count)
    {
        var (index, name) = (-1, (string?)null);
        foreach (var (next, nextName) in vouched.Append((count, null!)))
        {
            if (next > index + 1)
                yield return (name, nextName);
            (index, name) = (next, nextName);
        }
    }

    /// <summary>A file in another form: each member that reads whole up to where the text stops being JSON.</summary>
    private static (Dictionary<string, object>, List<Run>) ReadWhole(string text)
    {
        List<(string? Name, JsonElement Value)> members = [];
        var isWhole = JsonSalvage.Read(text, JsonValueKind.Object, members);
        var values = new Dictionary<string, object>();
        string? last = null;
        var isOrdered = true;
        foreach (var (name, json) in members)
        {
            isOrdered &= last is null || string.CompareOrdinal(last, name) < 0;
            last = name;
            values[name!] = ValueOf(json);
        }

        return (values, isWhole ? [] : [new Run(After: isOrdered ? last : null, Before: null, Lines: [])]);
    }

    private static void Mend(Dictionary<string, object> values, Run run, IReadOnlyDictionary<string, object> earlier)
    {
        var named = run.Lines.OfType<string>().Where(name => name != DigestsKey);
        foreach (var key in earlier.Keys.Where(run.Holds).Concat(named).Where(key => !values.ContainsKey(key)))
            values[key] = new DamagedValue(earlier.GetValueOrDefault(key));
    }

    /// <summary>The member's line; null for a damaged value that holds nothing to write back.</summary>
    private static string? Member(string key, object value)
    {
        if (value is DamagedValue damaged)
            return damaged.Earlier is { } earlier ? Member(key, earlier) : null;

        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
        {
            writer.WriteStartObject();
            writer.WritePropertyName(key);
            if (value is int whole)
                writer.WriteNumberValue(whole);
            else if (value is float real)
                writer.WriteRawValue(FloatText(real));
            else if (value is ForeignValue foreign)
                writer.WriteRawValue(foreign.Json.Replace("\r", "").Replace("\n", ""), skipInputValidation: true);
            else
                writer.WriteStringValue((string)value);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan)[1..^1];
    }

    private static string Digest(string member) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(member)), 0, 4);

    /// <summary>Null unless the text is one member that reads whole.</summary>
    private static (string Name, object Value)? ParseMember(string member)
    {
        try
        {
            using var document = JsonDocument.Parse("{" + member + "}");
            if (document.RootElement.EnumerateObject().ToList() is not [var property])
                return null;

            return (property.Name, ValueOf(property.Value));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The name of a member whose value does not read; null when its name does not read either.</summary>
    private static string? NameOf(string member)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes("{" + member));
        try
        {
            return reader.Read() && reader.Read() && reader.TokenType == JsonTokenType.PropertyName ? reader.GetString() : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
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
                _ => new ForeignValue(element.GetRawText()),
            };
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair in a string.
            return new ForeignValue(element.GetRawText());
        }
    }

    /// <summary>JSON has no words for the three special floats, so they are written as values that read back as them.</summary>
    private static string FloatText(float value)
    {
        if (!float.IsFinite(value))
            return float.IsNaN(value) ? "null" : value > 0 ? "1e99" : "-1e99";

        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    /// <summary>
    /// Damaged lines together, and the keys between the whole members around them; a bound that is null reaches to that
    /// end of the file.
    /// </summary>
    /// <param name="Lines">The name of each damaged line, where that reads.</param>
    private sealed record Run(string? After, string? Before, List<string?> Lines)
    {
        /// <summary>Text after the end of the object, which took nothing.</summary>
        public bool IsHarmless { get; init; }

        public bool Holds(string key) => !IsHarmless
            && (After is null || string.CompareOrdinal(key, After) > 0)
            && (Before is null || string.CompareOrdinal(key, Before) < 0);
    }
}
