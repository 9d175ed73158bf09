using System.Text.Json;

namespace OrbitSnap.Foundation;

/// <summary>
/// Reads a save record as far as its text is sound, member by member: a member of the wrong kind costs only itself, and
/// a cut the member that it runs through and all after it. Flags and counts are always written, so a null one is of the
/// wrong kind; a null text is one that was never set.
/// </summary>
internal static class SaveRecordText
{
    /// <summary>Sets each member that the text holds whole. False when the text is damaged anywhere.</summary>
    public static bool Read(string text, object record)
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
            if (ValueOf(json, member.Type) is { } value)
                member.Set(record, value);
            else
                isSound = false;
        }

        return isSound;
    }

    private static object? ValueOf(JsonElement json, Type type)
    {
        try
        {
            return JsonReader.ReadValue(json, type);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // Half a surrogate pair in a string is reported by the second.
            return null;
        }
    }
}
