namespace OrbitSnap.Play;

/// <summary>
/// A bubble in a card's picture, drawn with the sprites of the real one. Its code is a kind in capitals, or colours in
/// small letters, or both: "M" is metal, "r" plain red, "Gr" a red ghost, and "rb" red with a blue half. Wood
/// is "W", with another "W" for each hit that it has taken.
/// </summary>
public sealed class LessonPiece : Component
{
    /// <summary>In the order of <see cref="BubbleColor"/>.</summary>
    private const string ColorLetters = "rgbops";

    private const float FaintOpacity = 0.4f;
    private const int WoodHits = 3;

    private readonly SceneObject look = new("look");
    private readonly ParticleSystem flash = new(Fx.Wave(1.9f, 0.35f, Palette.Sunlight, "fx_pop")) { PlayOnEnable = false };

    public LessonPiece(string code)
    {
        this.With(look, flash.At(0, 0, -2));
        Wear(code);
    }

    /// <summary>Of a ghost or a black hole that is switched off.</summary>
    public bool IsFaint
    {
        get;
        set
        {
            field = value;
            look.TweenOpacity(value ? FaintOpacity : 1, 0.3f);
        }
    }

    public void Wear(string code)
    {
        while (look.Children is [var layer, ..])
            layer.DestroyNow();

        // Anything but a plain bubble is what the card is about, and stands out.
        if (code is not [>= 'a'])
            look.Add(Fx.Glow(2.5f, Palette.Sunlight).At(0, 0, 0.5f).With(new AnimateDirection { nextScale = new(1.25f) }));
        foreach (var sprite in LayersOf(code))
            look.Add(code is "H" or "S" ? Ui.Picture(sprite).With(new Spin(-110)) : Ui.Picture(sprite));
    }

    public void Become(string code)
    {
        Wear(code);
        look.Punch(from: 1.4f);
        flash.Play();
    }

    public void Pop()
    {
        Tween.Complete(look);
        look.TweenScale(0, 0.22f).Eased(Ease.InBack, strength: 4).OnComplete(flash.Play);
    }

    private static int ColorOf(char letter) => ColorLetters.IndexOf(letter, StringComparison.Ordinal);

    private static string Plain(char color) => BubbleSprites.Plain(ColorOf(color));

    private static string[] LayersOf(string code) => code switch
    {
        "M" => [BubbleSprites.Of(BubbleType.Metal)],
        "I" => [BubbleSprites.Of(BubbleType.Ice)],
        "C" => [BubbleSprites.Of(BubbleType.Cloud)],
        "H" => [BubbleSprites.Of(BubbleType.Spike)],
        "S" => [BubbleSprites.Of(BubbleType.SpikeEnable)],
        "R" => [BubbleSprites.Of(BubbleType.Rainbow)],
        "L" => [BubbleSprites.Of(BubbleType.Lightning)],
        ['W', ..] => [BubbleSprites.WoodBlock(WoodHits - code.Length)],
        ['G', var color] => [BubbleSprites.Ghost(ColorOf(color))],
        ['X', var color] => [Plain(color), BubbleSprites.Of(BubbleType.Morph)],
        ['P', var color] => [Plain(color), BubbleSprites.Of(BubbleType.Paint)],
        ['+', var color] => [Plain(color), BubbleSprites.Of(BubbleType.Plus)],
        ['-', var color] => [Plain(color), BubbleSprites.Of(BubbleType.Minus)],
        [var color, var half] => [Plain(color), BubbleSprites.Half(ColorOf(half))],
        [var color] => [Plain(color)],
        _ => throw new FormatException($"'{code}' is no bubble."),
    };
}
