/*
 * Turns a string into letters with pen positions and a box around them, which Label keeps and has
 * laid out anew after its text or a setting changes. Set cuts each paragraph into lines with
 * LineLength, places them from the top down with AddLine, and shifts them all at the end, once the
 * total height is known. Measuring and placing both go through Advance, so widths and pens agree.
 */
using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>A text broken into lines, with the place of each letter. All measures are in ems.</summary>
internal sealed class TextBlock
{
    private const char Replacement = '?';

    private readonly List<(char Character, Vector2 Pen, Font Font)> letters = [];

    /// <summary>
    /// A view into the list itself, so it must not be held across a call of Set, which refills that
    /// list.
    /// </summary>
    public ReadOnlySpan<(char Character, Vector2 Pen, Font Font)> Letters => CollectionsMarshal.AsSpan(letters);

    public Rect Box { get; private set; }

    public void Set(ReadOnlySpan<char> text, Font font, TextStyle style, float wrapWidth, TextAlign align, TextAnchor anchor)
    {
        letters.Clear();
        var across = align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        // One line height above the first baseline, since the loop steps down before it places a
        // line. With a line height of 1.25 and capitals of 0.7 the baselines are -0.7 and -1.95,
        // which puts the top of the capitals at 0.
        var (widest, baseline) = (0f, style.LineHeight - font.CapHeight);
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = text[paragraph].TrimEnd('\r');
            // Runs once even for an empty paragraph, so that a blank line keeps its height.
            do
            {
                var line = rest[..LineLength(rest, font, style, wrapWidth)];
                var width = Measure(line, font, style);
                baseline -= style.LineHeight;
                AddLine(line, font, style, new Vector2(-width * across, baseline));
                widest = Math.Max(widest, width);
                rest = rest[line.Length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }

        var lift = -baseline * anchor switch { TextAnchor.Top => 0, TextAnchor.Middle => 0.5f, _ => 1 };
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
            letter.Pen.Y += lift;
        Box = new Rect(-widest * across, baseline + lift, widest, -baseline);
    }

    /// <summary>How many characters fit: up to the last space that does, or as many as do of a word that is too long.</summary>
    private static int LineLength(ReadOnlySpan<char> text, Font font, TextStyle style, float wrapWidth)
    {
        var width = 0f;
        for (var i = 0; i < text.Length && wrapWidth > 0; i++)
        {
            width += Advance(text[i], font, style);
            // The first character counts as fitting however wide it is, or the loop in Set would
            // never advance. The search includes the character that overflows, so a space there
            // can be the break.
            if (width > wrapWidth && i > 0)
                return text[..(i + 1)].LastIndexOf(' ') is > 0 and var space ? space : i;
        }

        return text.Length;
    }

    private static float Measure(ReadOnlySpan<char> line, Font font, TextStyle style)
    {
        var width = 0f;
        foreach (var character in line)
            width += Advance(character, font, style);
        // Tracking parts letters, so the last one's is taken off again, or centred and
        // right-aligned lines would sit too far left.
        return line.IsEmpty ? 0 : width - style.Tracking;
    }

    private static float Advance(char character, Font font, TextStyle style) =>
        font.Advance(Shown(character, font)) + style.Tracking;

    private static char Shown(char character, Font font) => font.Has(character) ? character : Replacement;

    private void AddLine(ReadOnlySpan<char> line, Font font, TextStyle style, Vector2 pen)
    {
        foreach (var character in line)
        {
            letters.Add((Shown(character, font), pen, font));
            pen.X += Advance(character, font, style);
        }
    }
}
