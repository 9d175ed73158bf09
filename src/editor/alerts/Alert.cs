namespace OrbitSnap.Editor;

/// <summary>A notice or a question for the designer.</summary>
/// <param name="Negative">Null for a single button.</param>
public sealed record Alert(string Title, string Message, string Positive, string? Negative = null)
{
    /// <summary>Shows it, and pays no heed to the answer.</summary>
    public void Tell() => Ask(() => { });

    public void Ask(Action onYes) => Ask(isYes =>
    {
        if (isYes)
            onYes();
    });

    /// <summary>Shows it, and hears either answer.</summary>
    public void Ask(Action<bool> answer) => Korvane.Platform.SystemAlert(Title, Message, Positive, Negative, answer);
}
