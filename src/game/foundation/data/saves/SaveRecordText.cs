using System.Text.Json;

namespace OrbitSnap.Foundation;

/// <summary>
/// Reads a save record as far as its text is sound, member by member: a member of the wrong kind costs only itself, and
/// a cut the member that it runs through and all after it. Flags and counts are always written, so a null one is of the
/// wrong kind; a null text is one that was never set. A member in quotes that names a number or a flag is damage that
/// still reads as that number or flag.
/// </summary>
internal static class SaveRecordText
{
    /// <summary>Sets each member that the text holds whole. False when the text is damaged anywhere.</summary>
    /// <param name="whole">Gets the names of the members that read whole.</param>
    public static bool Read(string text, object record, ICollection<string>? whole = null)
    {
        List<(string? Name, JsonElement Value)> parts = [];
        var isSound = JsonSalvage.Read(text, JsonValueKind.Object, parts);
        var members = JsonShape.Of(record.GetType()).Members;
        foreach (var (name, json) in parts)
        {
            if (Array.Find(members, member => member.Name == name) is not { } member
                || (json.ValueKind == JsonValueKind.Null && !member.Type.IsValueType))
            {
                continue;
            }
            var value = ValueOf(json, member.Type);
            if (value is not null)
                member.Set(record, value);
            var isWhole = value is not null && (json.ValueKind != JsonValueKind.String || member.Type == typeof(string));
            if (isWhole)
                whole?.Add(member.Name);
            isSound &= isWhole;
        }

        return isSound;
    }

    private static object? ValueOf(JsonElement json, Type type)
    {
        try
        {
            // A number or a flag in quotes is the one that it names, though the writer never quotes them.
            if (json.ValueKind == JsonValueKind.String && (type == typeof(int) || type == typeof(bool)))
                return Quoted(json.GetString()!, type);

            return JsonReader.ReadValue(json, type);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // Half a surrogate pair in a string is reported by the second.
            return null;
        }
    }

    private static object? Quoted(string text, Type type) => type == typeof(int)
        ? StoredForms.Int.TryParse(text, out var number) ? number : null
        : bool.TryParse(text, out var flag) ? flag : null;
}
