using System.Globalization;

namespace OrbitSnap.Screens;

/// <summary>Counts the number in a label to a goal. Counts run on the newest of these, so they outlive their screens.</summary>
public sealed class TextMeshEx : Component
{
    private const string NUMBERS = "0123456789";

    /// <summary>The most recently created one; made on the spot in a world that has none.</summary>
    public static TextMeshEx instance => World.Current.State<Newest>().Counter is { IsDestroyed: false } counter
        ? counter
        : new SceneObject(nameof(TextMeshEx)).Spawn().Add(new TextMeshEx());

    /// <summary>The label's digits read as one number; 0 when there are none or too many.</summary>
    public static int TrimToNumber(Label tm) =>
        int.TryParse(string.Concat(tm.Text.Where(NUMBERS.Contains)), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public void IncreaseNumberWithAnimation(Label tm, int goal, float duration) =>
        instance.StartRoutine(CoIncreaseNumberWithAnimation(tm, goal, duration));

    /// <summary>Moves by units spread evenly over the duration, the first at once.</summary>
    public Steps CoIncreaseNumberWithAnimation(Label tm, int goal, float duration)
    {
        long first = TrimToNumber(tm);
        var (units, sign) = (Math.Abs(goal - first), Math.Sign(goal - first));
        var done = 0L;
        for (var time = 0d; done < units; time += Time.Delta)
        {
            done = duration > 0 ? Math.Min(units, (long)(time / duration * units) + 1) : units;
            tm.Text = NumberText.Grouped((int)(first + sign * done));
            if (done < units)
                yield return Wait.Frame;
        }
    }

    protected override void Awake() => World.Current.State<Newest>().Counter = this;

    private sealed class Newest
    {
        public TextMeshEx? Counter { get; set; }
    }
}
