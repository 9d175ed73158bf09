using System.Text.Encodings.Web;
using System.Text.Json;
using static System.FormattableString;

namespace OrbitSnap.Korvane;

/// <summary>The wallet's stored form, a JSON array that alternates id and count: <c>["coin", 150, "fire", 3]</c>.</summary>
internal static class InventoryText
{
    public static string Format(IEnumerable<InventoryItem> items) => $"[{string.Join(", ", items.Select(FormatPair))}]";

    /// <summary>
    /// Adds each pair that the text holds whole, in place of one with the same id. False when the text is damaged
    /// anywhere: a pair that does not read costs only itself, and a cut the pair that it runs through and all after it.
    /// </summary>
    public static bool Read(string text, List<(string Id, int Count)> pairs)
    {
        List<(string? Name, JsonElement Value)> elements = [];
        var isSound = JsonSalvage.Read(text, JsonValueKind.Array, elements);
        foreach (var pair in elements.Chunk(2))
        {
            if (pair is [var (_, id), var (_, count)] && PairOf(id, count) is { } read)
                Put(pairs, read);
            else
                isSound = false;
        }

        return isSound;
    }

    private static (string, int)? PairOf(JsonElement id, JsonElement count)
    {
        try
        {
            return (id.ValueKind, count.ValueKind) == (JsonValueKind.String, JsonValueKind.Number)
                && count.TryGetDouble(out var number)
                && Math.Round(number) is >= int.MinValue and <= int.MaxValue and var rounded
                    ? (id.GetString()!, (int)rounded)
                    : null;
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair in the id.
            return null;
        }
    }

    private static void Put(List<(string Id, int Count)> pairs, (string Id, int Count) pair)
    {
        var held = pairs.FindIndex(known => known.Id == pair.Id);
        if (held < 0)
            pairs.Add(pair);
        else
            pairs[held] = pair;
    }

    private static string FormatPair(InventoryItem item) =>
        Invariant($"\"{JsonEncodedText.Encode(item.id, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\", {item.count}");
}
