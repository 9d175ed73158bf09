/*
 * Turns a signed count into a coloured text and hands it to FloatingPop, which animates it and
 * then destroys the object.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The moves that plus and minus bubbles gave or took, shown over the launcher.</summary>
public sealed class RemainPlusMinusHandler : RQRecycler
{
    private static readonly Color Loss = Color.Bytes(255, 41, 32);
    private static readonly Color Gain = Color.Bytes(0, 255, 69);

    public required Label text { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.RemainPlusMinus)
    {
        new GlossyLabel(FloatingPop.Lettering with { Size = 1.1f }).Keep(out var label),
        new RemainPlusMinusHandler { text = label },
    };

    public void SetData(int count)
    {
        // The sign is written apart from the number to leave a space between them: -2 gives "- 2",
        // and 0 gives "+ 0" in the gain colour.
        text.Text = FormattableString.Invariant($"{(count < 0 ? '-' : '+')} {Math.Abs(count)}");
        text.Color = count < 0 ? Loss : Gain;
        DoDataExchange();
    }

    public void DoDataExchange() => FloatingPop.Play(Owner, text);
}
