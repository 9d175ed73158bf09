using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using static System.FormattableString;

namespace OrbitSnap.Korvane;

/// <summary>The wallet's stored form, a JSON array that alternates id and count: <c>["coin", 150, "fire", 3]</c>.</summary>
internal static class InventoryText
{
    /// <summary>A damaged text keeps each pair that still reads, and takes the others from the save before.</summary>
    public static StoredForm<List<(string Id, int Count)>, string> Form { get; } = new PairsForm();

    public static string Format(IEnumerable<InventoryItem> items) => Format(items.Select(item => (item.id, item.count)));

    /// <summary>
    /// Adds each pair that the text holds whole, in place of one with the same id. False when the text is damaged
    /// anywhere. Pairs are found by their ids, so that a stray element costs only itself, and a cut the pair that it runs
    /// through and all after it. A count in quotes is the number that it names.
    /// </summary>
    public static bool Read(string text, List<(string Id, int Count)> pairs)
    {
        List<(string? Name, JsonElement Value)> elements = [];
        var isSound = JsonSalvage.Read(text, JsonValueKind.Array, elements);
        for (var at = 0; at < elements.Count; at++)
        {
            if (at + 1 < elements.Count && PairOf(elements[at].Value, elements[at + 1].Value, out var isExact) is { } read)
            {
                Put(pairs, read);
                isSound &= isExact;
                at++;
            }
            else
            {
                isSound = false;
            }
        }

        return isSound;
    }

    private static (string, int)? PairOf(JsonElement id, JsonElement count, out bool isExact)
    {
        isExact = count.ValueKind == JsonValueKind.Number;
        try
        {
            return id.ValueKind == JsonValueKind.String && CountOf(count) is { } number ? (id.GetString()!, number) : null;
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair in the id.
            return null;
        }
    }

    private static int? CountOf(JsonElement count) => count.ValueKind switch
    {
        JsonValueKind.Number when count.TryGetDouble(out var number) => Rounded(number),
        JsonValueKind.String when double.TryParse(count.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) =>
            Rounded(number),
        _ => null,
    };

    private static int? Rounded(double number) =>
        Math.Round(number) is >= int.MinValue and <= int.MaxValue and var rounded ? (int)rounded : null;

    private static void Put(List<(string Id, int Count)> pairs, (string Id, int Count) pair)
    {
        var held = pairs.FindIndex(known => known.Id == pair.Id);
        if (held < 0)
            pairs.Add(pair);
        else
            pairs[held] = pair;
    }

    private static string Format(IEnumerable<(string Id, int Count)> pairs) => $"[{string.Join(", ", pairs.Select(FormatPair))}]";

    private static string FormatPair((string Id, int Count) pair) =>
        Invariant($"\"{JsonEncodedText.Encode(pair.Id, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\", {pair.Count}");

    private sealed class PairsForm : StoredForm<List<(string Id, int Count)>, string>
    {
        public override bool TryParse(string text, out List<(string Id, int Count)> value)
        {
            value = [];
            return InventoryText.Read(text, value);
        }

        public override string Format(List<(string Id, int Count)> value) => InventoryText.Format(value);

        protected override List<(string Id, int Count)> Mend(string? damaged, string? earlier, Func<List<(string Id, int Count)>> lost)
        {
            var pairs = lost();
            if (earlier is not null)
                InventoryText.Read(earlier, pairs);
            if (damaged is not null)
                InventoryText.Read(damaged, pairs);
            return pairs;
        }
    }
}
