using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Foundation;

/// <summary>
/// The guard of a step that changes stored data at most once (in each period, for some): a key that says the step has
/// run. A guard that does not read whole counts as done, whatever its text or the save before holds, since running a
/// step twice can pay twice or take away what a player had, and missing one cannot.
/// </summary>
public sealed class OneTimeStep
{
    private static readonly StoredForm<int, int> Flag = StoredForms.Mark(StoredForms.Int);

    /// <summary>A period's mark is a number, such as a year, so that text of any other shape is damage.</summary>
    private static readonly StoredForm<string, string> Period = StoredForms.Mark(new StoredForms.TextOf<string>(
        (string text, [MaybeNullWhen(false)] out string value) => (value = text).Length > 0 && text.All(char.IsAsciiDigit),
        text => text));

    private readonly string key;
    private readonly string? period;

    private OneTimeStep(string key, string? period) => (this.key, this.period) = (key, period);

    /// <summary>A step done once: its key holds 1 once it has run, and 0 or nothing before.</summary>
    public static OneTimeStep Once(string key) => new(key, null);

    /// <summary>A step done once in each period: its key holds the text of the period in which it last ran.</summary>
    public static OneTimeStep OncePer(string key, string period) => new(key, period);

    public bool IsDone => period is null
        ? Flag.Read(key, absent: 0, lost: () => 1) != 0
        : Period.Read(key, absent: "", lost: () => period) == period;

    /// <summary>Marks the step as run, with a flush: the change that it made lands with its mark.</summary>
    public void MarkDone()
    {
        if (period is null)
            Flag.Write(key, 1);
        else
            Period.Write(key, period);
        Preferences.Flush();
    }
}
