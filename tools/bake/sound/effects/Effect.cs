/*
 * Ties each clip name to a recipe and a level, and renders the clip on demand. The table holds
 * delegates, so building it synthesises nothing; recipes that need arguments are wrapped in
 * lambdas. SoundStage renders the entries on several threads at once, so recipes must not share
 * state that they change. Its index follows the order of the table. A name decides the path of the
 * clip and ends its index line, so it must be unique and hold no line break. Names need not match
 * methods: item_firecracker plays BoosterSounds.Beam.
 */
namespace OrbitSnap.Bake;

/// <summary>A clip name, the recipe behind it, and the level of its loudest moment in decibels below full scale.</summary>
public sealed record Effect(string Name, float Decibels, Func<Signal> Recipe)
{
    /// <summary>The mixing desk: the more often a sound comes, and the more of it at once, the lower it sits.</summary>
    public static IReadOnlyList<Effect> All { get; } =
    [
        new("common_button", -21, InterfaceSounds.Button),
        new("common_getcoin", -23, InterfaceSounds.Coin),
        new("popup_in", -22, InterfaceSounds.PopupIn),
        new("popup_out", -24, InterfaceSounds.PopupOut),
        new("popup_outofmoves", -16, InterfaceSounds.OutOfMoves),
        new("reward_get", -15, InterfaceSounds.Reward),
        new("reward_spin", -19, InterfaceSounds.Spin),
        new("clear_gift", -16, InterfaceSounds.Gift),

        new("bubble_shoot", -20, BubbleSounds.Shoot),
        new("bubble_bounce", -22, BubbleSounds.Bounce),
        new("bubble_join", -22, BubbleSounds.Join),
        new("bubble_switch", -21, BubbleSounds.Switch),
        new("bubble_pop1", -20, BubbleSounds.Pop),
        new("bubble_fall", -22, BubbleSounds.Fall),
        new("bubble_magic", -21, BubbleSounds.Magic),
        new("bubble_lightning", -16, BubbleSounds.Lightning),
        new("bubble_ice", -23, BubbleSounds.Ice),
        new("bubble_fire", -16, BubbleSounds.Fire),
        new("bubble_beam", -15, BubbleSounds.Beam),
        new("clear_bubbles1", -20, () => BubbleSounds.Bonus("G5")),
        new("clear_bubbles2", -20, () => BubbleSounds.Bonus("A5")),
        new("clear_bubbles3", -20, () => BubbleSounds.Bonus("C6")),
        new("clear_bubbles4", -20, () => BubbleSounds.Bonus("D6")),
        new("clear_bubbles5", -20, () => BubbleSounds.Bonus("E6")),
        new("clear_bubbles6", -20, () => BubbleSounds.Bonus("G6")),

        new("item_rainbow", -18, BoosterSounds.Rainbow),
        new("item_lightning", -19, BoosterSounds.Lightning),
        new("item_fire", -19, BoosterSounds.Fire),
        new("item_firecracker", -19, BoosterSounds.Beam),
        new("27_item rainbow paint", -17, BoosterSounds.RainbowPaint),
        new("54_common fill", -26, BoosterSounds.GaugeFill),
        new("16_charging Booster max", -17, BoosterSounds.GaugeFull),

        new("play_ready", -16, Jingles.Ready),
        new("play_10move", -17, Jingles.TenMovesLeft),
        new("play_star1", -18, () => Jingles.StarEarned("C5 E5 G5")),
        new("play_star2", -18, () => Jingles.StarEarned("E5 G5 A5 C6")),
        new("play_star3", -17, () => Jingles.StarEarned("G5 A5 C6 E6 G6")),
        new("play_progress", -21, Jingles.StarLanded),
        new("play_clear", -14, Jingles.Clear),
        new("play_fail", -17, Jingles.Fail),
        new("clear_star1", -17, () => Jingles.StarStamped("E5 G5 C6", sparks: 3)),
        new("clear_star2", -16, () => Jingles.StarStamped("G5 C6 E6", sparks: 6)),
        new("clear_star3", -15, () => Jingles.StarStamped("C5 C6 E6 G6", sparks: 12)),
        new("clear_highscore", -15, Jingles.HighScore),
    ];

    /// <summary>
    /// Runs the recipe afresh on each call and leaves the level to Mastering.Finish. A level of -20
    /// means a peak of 10^(-20/20) = 0.1 of full scale, which SoundStage stores as 3277 of 32767.
    /// Levels must stay at or below 0, since a peak above full scale makes its checked conversion
    /// throw.
    /// </summary>
    public Signal Render() => Mastering.Finish(Recipe(), Decibels);
}
