/*
 * Paints the bars beside the canvas as one list of coloured triangles, without a texture. Draw
 * rebuilds the list only when the letterbox changes, and otherwise submits the same corners again.
 * Build lays sky and stars into both bars and adds the shadows last, because later triangles blend
 * over earlier ones. SdlRenderer calls Draw after the canvas's batches and before it presents the
 * frame.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>What fills a window beside its canvas: a still, dim night sky that darkens towards the canvas's edges.</summary>
internal sealed unsafe class Surround
{
    private const int StarCount = 260;
    private const int StarSeed = 7;

    // As shares of the window's height.
    private const float LargestStar = 0.0042f;
    private const float ShadowWidth = 0.06f;

    private static readonly Color Zenith = Color.Hex(0x0B0726);
    private static readonly Color Horizon = Color.Hex(0x2E1868);
    private static readonly Color Starlight = Color.Hex(0xD9CCFF);
    private static readonly Color Shadow = Color.Hex(0x05021A, 0.75f);

    private readonly List<SDL_Vertex> corners = [];
    private Letterbox builtFor;

    public void Draw(SDL_Renderer* renderer, Letterbox letterbox)
    {
        if (letterbox != builtFor)
            Build(letterbox);

        // The last batch of the canvas can leave its clip set, which would cut off the bars.
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        fixed (SDL_Vertex* first = CollectionsMarshal.AsSpan(corners))
            SDL_RenderGeometry(renderer, null, first, corners.Count, null, 0);
    }

    private void Build(Letterbox letterbox)
    {
        builtFor = letterbox;
        corners.Clear();
        var (view, window) = (letterbox.Viewport, letterbox.Output);
        // The axis with more room to spare gets the bars. An 800 by 400 canvas in a 1000 by 400
        // output spares 200 pixels across and none down, so the bars span x from 0 to 100 and from
        // 900 to 1000, and each shadow reaches 24 pixels outward.
        var isWide = window.X - view.Width > window.Y - view.Height;
        var outward = (isWide ? Vector2.UnitX : Vector2.UnitY) * (ShadowWidth * window.Y);
        var (nearEnd, farEnd) = isWide
            ? (new Vector2(view.X, window.Y), new Vector2(view.XMax, 0))
            : (new Vector2(window.X, view.Y), new Vector2(0, view.YMax));

        AddSky(Rect.Between(Vector2.Zero, nearEnd), window);
        AddSky(Rect.Between(farEnd, window), window);
        AddShadow(view.Min, nearEnd, -outward);
        AddShadow(farEnd, view.Max, outward);
    }

    private void AddSky(Rect bar, Vector2 window)
    {
        var (top, bottom) = (Color.Lerp(Zenith, Horizon, bar.Y / window.Y), Color.Lerp(Zenith, Horizon, bar.YMax / window.Y));
        AddQuad(bar.Min, bar.Lerp(Vector2.UnitX), top, bar.Max, bar.Lerp(Vector2.UnitY), bottom);

        // Each bar replays the same seed over the whole window and keeps the stars centred inside
        // it. The rolls come before that test, so that a skipped star does not change those after
        // it.
        var dice = new Rng(StarSeed);
        for (var i = 0; i < StarCount; i++)
        {
            var center = new Vector2(dice.Range(0f, 1), dice.Range(0f, 1)) * window;
            var brightness = dice.Range(0.5f, 1);
            if (bar.Contains(center))
                AddStar(center, LargestStar * window.Y * brightness * brightness, Starlight.WithAlpha(brightness * brightness));
        }
    }

    private void AddStar(Vector2 center, float radius, Color color)
    {
        const int Points = 6;
        for (var i = 0; i < Points; i++)
        {
            // A full centre and a transparent rim make the star fade outwards.
            Add(center, color);
            Add(center + radius * Mathf.Direction(360f * i / Points), color.WithAlpha(0));
            Add(center + radius * Mathf.Direction(360f * (i + 1) / Points), color.WithAlpha(0));
        }
    }

    private void AddShadow(Vector2 from, Vector2 to, Vector2 outward) =>
        AddQuad(from, to, Shadow, to + outward, from + outward, Shadow.WithAlpha(0));

    /// <summary>Its corners go round; the colour runs from the side <c>a b</c> to the side <c>c d</c>.</summary>
    private void AddQuad(Vector2 a, Vector2 b, Color first, Vector2 c, Vector2 d, Color second)
    {
        // Two triangles, a b c and a c d, since the list is drawn without indices.
        Add(a, first);
        Add(b, first);
        Add(c, second);
        Add(a, first);
        Add(c, second);
        Add(d, second);
    }

    private void Add(Vector2 point, Color color) => corners.Add(new SDL_Vertex
    {
        position = new SDL_FPoint { x = point.X, y = point.Y },
        color = new SDL_FColor { r = color.R, g = color.G, b = color.B, a = color.A },
    });
}
