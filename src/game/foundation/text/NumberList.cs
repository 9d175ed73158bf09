using System.Globalization;

namespace OrbitSnap.Foundation;

/// <summary>The stored form of a short list of counts: decimal numbers joined by a separator.</summary>
public static class NumberList
{
    public static string Format(char separator, params IEnumerable<int> numbers) =>
        string.Join(separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Null unless every part is a plain number without a sign.</summary>
    public static int[]? Parse(string text, char separator)
    {
        var parts = text.Split(separator);
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers;
    }
}
