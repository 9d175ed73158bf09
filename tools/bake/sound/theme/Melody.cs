using System.Globalization;

namespace OrbitSnap.Bake;

/// <summary>
/// A line of music and who plays it. Bars are parted by "|"; "E5:3" is a note three eighths long, "E5" one eighth,
/// and "-" a rest.
/// </summary>
public sealed record Melody(Player Player, string Notation)
{
    public const int EighthsPerBar = 8;

    public IEnumerable<(float Hertz, int Start, int Length)> Read()
    {
        var position = 0;
        foreach (var bar in Notation.Split('|', StringSplitOptions.TrimEntries))
        {
            var barEnd = position + EighthsPerBar;
            foreach (var word in bar.Split(' '))
            {
                var parts = word.Split(':');
                var length = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "-")
                    yield return (Notes.Hz(parts[0]), position, length);
                position += length;
            }

            if (position != barEnd)
                throw new FormatException($"The bar \"{bar}\" is not {EighthsPerBar} eighths long.");
        }
    }
}
