/*
 * Ties each pool name to the method that builds its object. The constants are the keys, All pairs
 * each of them with a builder, and Register passes the pairs to RQPool, which must happen before
 * an object is asked for by name. Builders such as BeamEffect.Build also name their root object
 * with the same constant, so a new effect needs a constant, an entry in All and a builder that
 * uses that constant.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The names under which the pool hands out the objects of a level.</summary>
public static class PuzzleTemplates
{
    /// <summary>
    /// The text follows the identifier, so renaming a constant changes the key as well, and a
    /// literal that spells the old name would no longer match.
    /// </summary>
    public const string Bubble = nameof(Bubble);
    public const string MatchAnimation = nameof(MatchAnimation);
    public const string Impact = nameof(Impact);
    public const string IceCracker = nameof(IceCracker);
    public const string IronCrash = nameof(IronCrash);
    public const string ChainCracker = nameof(ChainCracker);
    public const string WoodCrash = nameof(WoodCrash);
    public const string LightningFull = nameof(LightningFull);
    public const string MagicPang = nameof(MagicPang);
    public const string BurningBig = nameof(BurningBig);
    public const string BurningSmall = nameof(BurningSmall);
    public const string PaintChange = nameof(PaintChange);
    public const string ReadyBomb = nameof(ReadyBomb);
    public const string ReadyShock = nameof(ReadyShock);
    public const string ReadyRainbow = nameof(ReadyRainbow);
    public const string MagicIdle = nameof(MagicIdle);
    public const string IceShine = nameof(IceShine);
    public const string BubbleBeam = nameof(BubbleBeam);
    public const string BlackHole = nameof(BlackHole);
    public const string Tail = nameof(Tail);
    public const string BubbleScore = nameof(BubbleScore);
    public const string BubbleComboScore = nameof(BubbleComboScore);
    public const string PlusMinus = nameof(PlusMinus);
    public const string RemainPlusMinus = nameof(RemainPlusMinus);
    /// <summary>
    /// Within this class the constant hides the type of the same name, which is why All has to
    /// write Puzzle.GuideArea to reach the type's Build.
    /// </summary>
    public const string GuideArea = nameof(GuideArea);

    /// <summary>
    /// Holds the build methods and not their results, so filling the list creates no scene objects.
    /// A constant without an entry here is never registered by Register.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        new(Bubble, BubbleHandler.Build),
        new(MatchAnimation, MatchAnimationHandler.Build),
        new(Impact, ImpactHandler.Build),
        new(IceCracker, IceCrackerHandler.Build),
        new(IronCrash, IronCrashHandler.Build),
        new(ChainCracker, ChainCrackerHandler.Build),
        new(WoodCrash, WoodCrashHandler.Build),
        new(LightningFull, LightningFullHandler.Build),
        new(MagicPang, MagicPangHandler.Build),
        new(BurningBig, BurningBigHandler.Build),
        new(BurningSmall, BurningSmallHandler.Build),
        new(PaintChange, PaintChangeHandler.Build),
        new(ReadyBomb, IdleEffects.Bomb),
        new(ReadyShock, IdleEffects.Shock),
        new(ReadyRainbow, IdleEffects.Rainbow),
        new(MagicIdle, IdleEffects.Magic),
        new(IceShine, IceShineHandler.Build),
        new(BubbleBeam, BeamEffect.Build),
        new(BlackHole, BlackholeHandler.Build),
        new(Tail, TailParticleHandler.Build),
        new(BubbleScore, BubbleScoreHandler.Build),
        new(BubbleComboScore, BubbleComboScoreHandler.Build),
        new(PlusMinus, PlusMinusHandler.Build),
        new(RemainPlusMinus, RemainPlusMinusHandler.Build),
        new(GuideArea, Puzzle.GuideArea.Build),
    ];

    public static void Register()
    {
        foreach (var template in All)
            RQPool.RegisterTemplate(template.Name, template.Build);
    }
}
