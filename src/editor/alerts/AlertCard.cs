/*
 * Lays out an alert around its message. The constructor builds the parts once, with blank
 * captions; Show then fills in the texts, measures the message and places the rest about the
 * paper, whose centre is the origin. One card serves alert after alert, so Show sets anew whatever
 * depends on the alert.
 */
namespace OrbitSnap.Editor;

/// <summary>The look of an alert: a framed card that grows with its message, and one button or two.</summary>
public sealed class AlertCard : Component
{
    private const float Width = 15;
    private const float Margin = 0.7f;
    private const float TitleHeight = 2.25f;
    private const float FrameSide = 0.52f;
    private const float FrameBottom = 0.86f;
    private const float ButtonWidth = 4.2f;
    private const float ButtonHeight = 1.95f;
    private const float ButtonX = 2.4f;

    private readonly SlicedSprite frame = Ui.Panel("ui_frame", 1, 1);
    private readonly SlicedSprite paper = Ui.Panel("ui_card", 1, 1);
    private readonly BilingualText title;
    private readonly BilingualText message;
    private readonly UiButton positive;
    private readonly UiButton negative;

    public AlertCard(Font foreignFont)
    {
        title = new BilingualText(foreignFont, TextStyles.Outlined.Sized(0.62f), Width - 2 * Margin).Named("title");
        message = new BilingualText(foreignFont, TextStyles.Body.Sized(0.48f), Width - 2 * Margin).Named("message");
        positive = Button(nameof(AlertDialog.OnClickPositive), Hue.Green);
        negative = Button(nameof(AlertDialog.OnClickNegative), Hue.Blue);
        this.With(frame, paper, title, message, positive, negative);

        UiButton Button(string onClick, Hue hue) => Ui.Button("", onClick, hue, ButtonWidth, ButtonHeight)
            .Also(it => it.Face.Add(new BilingualText(foreignFont, hue.Lettering(0.54f), ButtonWidth).At(0, 0.1f)));
    }

    public void Show(Alert alert)
    {
        // The texts go in first, because the message's Height is only worked out when it is shown.
        title.Show(alert.Title);
        message.Show(alert.Message);

        // The three margins are split 1.2 above the message, 1 between it and the buttons, and 0.8
        // below them. A message 1 high gives 5.05.
        var height = message.Height + ButtonHeight + 3 * Margin;
        paper.Size = new Vector2(Width, height);
        frame.Size = new Vector2(Width + 2 * FrameSide, height + TitleHeight + FrameBottom);
        // The title strip above is taller than the border below, so the frame's centre moves up by
        // half the difference, 0.695.
        frame.At(0, (TitleHeight - FrameBottom) / 2);
        title.At(0, (height + TitleHeight) / 2 - 0.12f);
        message.At(0, (height - message.Height) / 2 - 1.2f * Margin);

        var buttonY = (ButtonHeight - height) / 2 + 0.8f * Margin;
        Place(positive, alert.Positive, alert.Negative == null ? 0 : ButtonX, buttonY);
        Place(negative, alert.Negative, -ButtonX, buttonY);
        Owner.Punch(0.92f, 0.22f);
    }

    private static void Place(UiButton button, string? caption, float x, float y)
    {
        // A null caption hides the button; the next alert that has one shows it again.
        button.At(x, y).Owner.Active = caption != null;
        button.Face.GetInChildren<BilingualText>()?.Show(caption ?? "");
    }
}
