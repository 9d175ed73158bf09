namespace OrbitSnap.Meta;

/// <summary>A small popup that asks one thing: a picture, a sentence, and its answers side by side.</summary>
public sealed class PromptLayout : PopupLayout
{
    private const float Gap = 0.3f;

    public PromptLayout(
        string name, string title, string onClose, string picture, string question, params ReadOnlySpan<Answer> answers)
        : base(name, title, height: 9.4f, onClose)
    {
        Question = Ui.Paragraph(question).At(0, -1.3f);
        Panel.With(Ui.Picture(picture, 4.5f).At(0, 2), Ui.Twinkles(6.8f, 2.6f).At(0, 2.6f), Question);
        var width = Math.Min(Ui.ButtonWidth, (Ui.ContentWidth + Gap) / answers.Length - Gap);
        var x = -(answers.Length - 1) * (width + Gap) / 2;
        foreach (var (caption, onClick, hue) in answers)
        {
            Panel.Add(Ui.Button(caption, onClick, hue, width).At(x, -3.35f));
            x += width + Gap;
        }
    }

    /// <summary>The sentence under the picture: two lines fit.</summary>
    public Label Question { get; }

    public readonly record struct Answer(string Caption, string OnClick, Hue Hue);
}
