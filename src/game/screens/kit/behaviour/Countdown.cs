namespace OrbitSnap.Screens;

/// <summary>
/// Shows the time left until a local time, once a second, in whole hours however many days they make. The routine ends
/// when the time is up, showing zeros.
/// </summary>
public static class Countdown
{
    public static Steps CoShow(DateTime end, params Label[] labels)
    {
        while (true)
        {
            var left = end - Clock.Now;
            Show(left, labels);
            if (left <= TimeSpan.Zero)
                yield break;

            yield return Wait.Seconds(1);
        }
    }

    private static void Show(TimeSpan time, Label[] labels)
    {
        var text = NumberText.Duration(time, stackalloc char[NumberText.LongestDuration]);
        foreach (var label in labels)
            label.SetText(text);
    }
}
