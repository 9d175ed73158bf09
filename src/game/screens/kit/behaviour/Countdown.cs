namespace OrbitSnap.Screens;

/// <summary>Shows the time left until a local time, once a second. The routines end when the time is up, showing zeros.</summary>
public static class Countdown
{
    /// <summary>In whole hours, which may be more than a day's.</summary>
    public static Steps CoShow(DateTime end, params Label[] labels) => CoTick(end, showsDays: true, labels);

    /// <summary>Without the whole days.</summary>
    public static Steps CoShowWithinDay(DateTime end, params Label[] labels) => CoTick(end, showsDays: false, labels);

    private static Steps CoTick(DateTime end, bool showsDays, Label[] labels)
    {
        while (true)
        {
            var left = end - Clock.Now;
            Show(showsDays ? left : left - TimeSpan.FromDays(left.Days), labels);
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
