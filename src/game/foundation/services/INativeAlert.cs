namespace OrbitSnap.Foundation;

/// <summary>The operating system's own two-button dialog.</summary>
[Shipped<NoAlert>]
public interface INativeAlert
{
    /// <summary>Where the dialog exists, it answers once: true for the positive button.</summary>
    void Show(string title, string message, string positiveButton, string? negativeButton, Action<bool> answer);
}

internal sealed class NoAlert : INativeAlert
{
    public void Show(string title, string message, string positiveButton, string? negativeButton, Action<bool> answer) { }
}
