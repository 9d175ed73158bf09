/*
 * Shows a text in one of two ways. Ordinary points take a tint by colour and follow FloatingPop,
 * which destroys the object at the end. Quest points take the caller's colour and format, fade
 * where they stand and return the object to the pool.
 */
using System.Globalization;

namespace OrbitSnap.Puzzle;

/// <summary>The points that float over a popped or fallen bubble, and those that it adds to the weekend quest.</summary>
public sealed class BubbleScoreHandler : RQRecycler
{
    private const float Approach = 3;
    private const float QuestScale = 1.2f;
    private const float QuestSeconds = 1;

    // By BubbleColor, then one for a bubble of no named colour.
    private static readonly Color[] Tints =
    [
        new(0.93f, 0.22f, 0.22f), new(0.18f, 0.85f, 0.11f), new(0, 0.18f, 0.96f), new(0.94f, 0.83f, 0.06f),
        new(0.8f, 0.16f, 0.8f), new(0.18f, 0.87f, 0.87f), new(0.56f, 0.6f, 0.7f),
    ];

    public required Label text { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.BubbleScore)
    {
        new GlossyLabel(FloatingPop.Lettering with { Size = 0.56f }).Keep(out var label),
        new BubbleScoreHandler { text = label },
    };

    public void SetData(string message, BubbleHandler bh) => SetData(message, bh.matchedColor);

    public void SetData(string message, int matchedColor)
    {
        text.Text = message;
        DoDataExchange(matchedColor);
    }

    /// <summary>
    /// Colours 0 to 6 pick a tint, while -1, the matched colour of a two-coloured bubble, and
    /// anything above 6 give white.
    /// </summary>
    public void DoDataExchange(int color)
    {
        text.Color = color >= 0 && color < Tints.Length ? Tints[color] : Color.White;
        FloatingPop.Play(Owner, text, Approach);
    }

    public void ShowQuestPoint(int point, string format, Color color)
    {
        text.Color = color;
        text.Text = string.Format(CultureInfo.InvariantCulture, format, point);
        Owner.SetScale(QuestScale);
        // Fades to the same colour at zero alpha, so the hue holds until the text is gone.
        text.TweenColor(color.WithAlpha(0), QuestSeconds).OnComplete(() => RQPool.Abandon(Owner));
    }
}
