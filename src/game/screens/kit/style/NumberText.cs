using System.Globalization;

namespace OrbitSnap.Screens;

/// <summary>How numbers are written on screen, the same in every culture.</summary>
public static class NumberText
{
    public const int LongestDuration = 16;

    /// <summary>A score or a balance: "12,480", and "0" for none.</summary>
    public static string Grouped(int number) => number.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>A price, a level number or a small count: "1250".</summary>
    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whole hours, minutes and seconds: "49:05:03", and zeros for a time that has run out.</summary>
    public static string Duration(TimeSpan time) => new(Duration(time, stackalloc char[LongestDuration]));

    /// <summary>The same, written into the front of a buffer.</summary>
    public static ReadOnlySpan<char> Duration(TimeSpan time, Span<char> buffer)
    {
        time = time > TimeSpan.Zero ? time : TimeSpan.Zero;
        ((long)time.TotalHours).TryFormat(buffer, out var hours, "D2", CultureInfo.InvariantCulture);
        time.TryFormat(buffer[hours..], out var rest, @"\:mm\:ss", CultureInfo.InvariantCulture);
        return buffer[..(hours + rest)];
    }
}
