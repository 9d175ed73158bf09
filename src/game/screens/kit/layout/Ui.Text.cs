namespace OrbitSnap.Screens;

/// <summary>
/// The pieces from which screens are laid out. Each comes on an object of its own at the origin, ready for
/// <c>.At(x, y)</c>; lengths are world units. Pieces at one depth are drawn in the order in which they are written.
/// </summary>
public static partial class Ui
{
    /// <summary>The room for content between the margins of a popup's card.</summary>
    public const float ContentWidth = 8;

    /// <summary>
    /// Lettering that shrinks when it is wider than <paramref name="maxWidth"/>; outlined white unless told otherwise.
    /// </summary>
    public static Label Text(
        string text, TextStyle? style = null, float maxWidth = ContentWidth, TextAlign align = TextAlign.Center) =>
        new Label(text, style ?? TextStyles.Outlined) { MaxWidth = maxWidth, Align = align }.At(0, 0);

    /// <summary>A heading on the cream card.</summary>
    public static Label Heading(string text, float maxWidth = ContentWidth) => Text(text, TextStyles.Heading, maxWidth);

    /// <summary>Sentences that break into lines; for the cream card unless given another style.</summary>
    public static Label Paragraph(
        string text, TextStyle? style = null, float width = ContentWidth, TextAlign align = TextAlign.Center) =>
        new Label(text, style ?? TextStyles.Body) { WrapWidth = width, Align = align }.At(0, 0);
}
