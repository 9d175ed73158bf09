/*
 * Each call reuses the lines and digests that the call before it left in the one cache, so calls
 * must not overlap; the save queue runs them singly.
 */
namespace OrbitSnap.Engine;

/// <summary>Writes saves as <see cref="SavedCopy"/> reads them, encoding again only the members that changed.</summary>
internal sealed class SaveEncoder
{
    private Dictionary<string, (object Value, string Line, string Digest)> members = [];

    public byte[] Encode(long save, IReadOnlyDictionary<string, object> values)
    {
        var encoded = new Dictionary<string, (object Value, string Line, string Digest)>(values.Count);
        foreach (var (key, value) in values)
        {
            // A key such as #index would clash with the file's own names, so it is left out
            // silently.
            if (PreferenceJson.IsReserved(key))
                continue;
            // Equals also compares type: int 1 replaced by float 1 is encoded again, as 1.0.
            if (!members.TryGetValue(key, out var member) || !(ReferenceEquals(member.Value, value) || member.Value.Equals(value)))
            {
                var line = PreferenceJson.Member(key, value);
                member = (value, line, PreferenceJson.Digest(line));
            }
            encoded[key] = member;
        }

        // Replacing the whole cache forgets keys that the values no longer hold.
        members = encoded;
        return SavedCopy.Encode(save, [.. encoded.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => (pair.Key, pair.Value.Line, pair.Value.Digest))]);
    }
}
