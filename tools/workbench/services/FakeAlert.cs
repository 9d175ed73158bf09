namespace OrbitSnap.Workbench;

public sealed class FakeAlert : AnsweringService, INativeAlert
{
    public List<(string Title, string Message, string Positive, string? Negative)> Shown { get; } = [];

    public void Show(string title, string message, string positiveButton, string? negativeButton, Action<bool> answer)
    {
        Shown.Add((title, message, positiveButton, negativeButton));
        Ask(answer);
    }
}
