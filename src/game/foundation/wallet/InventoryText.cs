using System.Text.Encodings.Web;
using System.Text.Json;
using static System.FormattableString;

namespace OrbitSnap.Korvane;

/// <summary>The wallet's stored form, a JSON array that alternates id and count: <c>["coin", 150, "fire", 3]</c>.</summary>
internal static class InventoryText
{
    public static string Format(IEnumerable<InventoryItem> items) => $"[{string.Join(", ", items.Select(FormatPair))}]";

    /// <summary>The well-formed pairs of a stored text; none when it is not a JSON array.</summary>
    public static List<(string Id, int Count)> Parse(string text)
    {
        var pairs = new List<(string, int)>();
        try
        {
            using var document = JsonDocument.Parse(text);
            foreach (var pair in document.RootElement.EnumerateArray().Chunk(2))
            {
                if (pair is [{ ValueKind: JsonValueKind.String } id, { ValueKind: JsonValueKind.Number } count]
                    && Math.Round(count.GetDouble()) is >= int.MinValue and <= int.MaxValue and var rounded)
                {
                    pairs.Add((id.GetString() ?? "", (int)rounded));
                }
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            // Not JSON, not an array, or not even valid Unicode: there is no more wallet in this text.
        }

        return pairs;
    }

    private static string FormatPair(InventoryItem item) =>
        Invariant($"\"{JsonEncodedText.Encode(item.id, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\", {item.count}");
}
