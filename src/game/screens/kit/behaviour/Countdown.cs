namespace OrbitSnap.Screens;

/// <summary>Shows the time left until a local time, once a second. The routines end when the time is up, showing zeros.</summary>
public static class Countdown
{
    /// <summary>In whole hours, which may be more than a day's.</summary>
    public static Steps CoShow(DateTime end, params Label[] labels) => CoTick(end, NumberText.Duration, labels);

    /// <summary>Without the whole days.</summary>
    public static Steps CoShowWithinDay(DateTime end, params Label[] labels) => CoTick(end, NumberText.DurationWithinDay, labels);

    private static Steps CoTick(DateTime end, Func<TimeSpan, string> format, Label[] labels)
    {
        while (true)
        {
            var left = end - Clock.Now;
            var text = format(left);
            foreach (var label in labels)
                label.Text = text;
            if (left <= TimeSpan.Zero)
                yield break;

            yield return Wait.Seconds(1);
        }
    }
}
