/*
 * Extends strings with Base64 conversion, a pair parser and a wildcard match, each independent of
 * the others and without shared state.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace OrbitSnap.Korvane;

public static partial class StringExt
{
    [GeneratedRegex(@"^[a-zA-Z0-9\+/]*={0,3}$")]
    private static partial Regex Base64Pattern { get; }

    public static string Base64Encode(this string text, Encoding encoding) => Convert.ToBase64String(encoding.GetBytes(text));

    public static string Base64Decode(this string text, Encoding encoding) => encoding.GetString(Convert.FromBase64String(text));

    public static bool IsBase64String(this string text)
    {
        // Surrounding white space doesn't count towards the length, and an empty text passes, as
        // zero is a multiple of four.
        var trimmed = text.AsSpan().Trim();
        return trimmed.Length % 4 == 0 && Base64Pattern.IsMatch(trimmed);
    }

    /// <summary>Reads "key&amp;value&amp;key&amp;value": "=" means nothing here, and a key without a value is dropped.</summary>
    public static Dictionary<string, string> parseQueryString(this string query)
    {
        var pieces = query.Split('&');
        var pairs = new Dictionary<string, string>();
        // A repeated key keeps its last value: "a&1&a&2&b" gives only a = 2, as the loop stops
        // before the unpaired "b".
        for (var i = 0; i + 1 < pieces.Length; i += 2)
            pairs[pieces[i]] = pieces[i + 1];
        return pairs;
    }

    /// <summary>Matches the whole text, ignoring case: "*" stands for any run of characters and "?" for any one.</summary>
    public static bool Like(this string text, string wildcard)
    {
        // Escaping comes first so that other special characters stay literal: "a.b*" becomes
        // "a\.b\*" and then "a\.b.*".
        var pattern = Regex.Escape(wildcard)
            .Replace(@"\*", ".*", StringComparison.Ordinal)
            .Replace(@"\?", ".", StringComparison.Ordinal);
        // Singleline lets the wildcards match line breaks too.
        return Regex.IsMatch(
            text, $@"\A{pattern}\z", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Singleline);
    }
}
