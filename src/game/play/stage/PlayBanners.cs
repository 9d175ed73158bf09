/*
 * Builds each banner once, switched off, and gathers them under Root at set depths. The property
 * initialisers do the building before the constructor groups the results. BombCharged, BeamCharged
 * and Clear carry a clip named "play", whose Pose method works out the whole look from the time it
 * is given, so a replay needs no reset. MovesLeft has no clip here, and its scale and fade are
 * left to whoever shows it.
 */
namespace OrbitSnap.Play;

/// <summary>The announcements that cross the screen during a level. All are switched off until the handler shows them.</summary>
public sealed class PlayBanners
{
    private const string Band = "banner_band";
    private const float Depth = -25;

    // Between the lowest line of a resting board and the launcher, where a banner hides neither.
    private const float ClearSky = -1.9f;

    /// <summary>
    /// Within the group the fireworks lie at 5 and Clear at -10, so the shells burst behind the
    /// words.
    /// </summary>
    public PlayBanners() => Root = Ui.Group(
        "banners",
        Ui.Group("inPlay", MovesLeft, BombCharged, BeamCharged).At(0, ClearSky),
        Fireworks.At(0, 0, 5),
        Clear.At(0, ClearSky + 0.4f, -10)).At(0, 0, Depth);

    public SceneObject Root { get; }

    /// <summary>Drawn for a scale of 2; its lettering fades with it.</summary>
    public Sprite MovesLeft { get; } = BuildMovesLeft();

    public Animator BombCharged { get; } = Charged("icon_bomb", "BOMB READY!", Fx.Ember);
    public Animator BeamCharged { get; } = Charged("icon_beam", "BEAM READY!", Fx.Plasma);
    public Animator Clear { get; } = BuildClear();
    public SceneObject Fireworks { get; } = new Fireworks().Inactive().Owner;

    private static Sprite BuildMovesLeft()
    {
        // The band is kept in a variable because FadeWith needs it to pass its fading on to the
        // words.
        var band = Ui.Picture(Band).Named("movesLeft").Inactive();
        return band.With(Ui.Group(
            "words",
            new FadeWith(band),
            Ui.Text("10", TextStyles.Prize.Sized(0.8f)).At(-1.55f, 0.02f),
            Ui.Text("moves left!", TextStyles.Outlined.Sized(0.5f)).At(0.55f, 0.02f)));
    }

    private static Animator Charged(string icon, string words, Color light)
    {
        var band = Ui.Group("band", Ui.Picture(Band).Scaled(2), LineParticle.Build(0.85f, -0.5f, 0.4f, -0.9f, 0).At(0, 0, 0.49f));
        var news = Ui.Group(
            "news",
            Ui.Shine(4.6f, light).At(-3.5f, 0),
            Ui.Picture(icon, 1.8f).At(-3.5f, 0),
            Ui.Text(words, TextStyles.Prize.Sized(1.02f), maxWidth: 6.8f).At(1.1f, 0.04f));
        // Pose is a local function so that it can reach the band and the news built above. Each
        // call has its own pair, so the two banners do not disturb each other.
        return new Animator(new AnimationClip("play", Pose)).Named(icon).With(band, news).Inactive();

        void Pose(float time)
        {
            // Arrival runs from 0 to 1 over times 0 to 0.2, departure over 0.87 to 1. In between
            // the banner stands still to be read.
            var (arrival, departure) = (Mathf.InverseLerp(0, 0.2f, time), Mathf.InverseLerp(0.87f, 1, time));
            // The factor of 1.5 has the band open at about 0.133, before the news comes to rest at
            // 0.2. On departure the second factor falls to 0 and closes it.
            band.LocalScale = new Vector2(1, Ease.OutBack.At(arrival * 1.5f) * (1 - Ease.InQuad.At(departure)));
            // The news starts one screen width to the right, rests at 0, and leaves to one width
            // on the left.
            news.At(Screen.UnitsWide * (1 - Ease.OutBack.At(arrival, 1) - Ease.InQuad.At(departure)), 0, -1);
        }
    }

    private static Animator BuildClear()
    {
        var shine = Ui.Shine(12).Also(it => it.Opacity = 0.7f);
        var ribbon = Ui.Picture("banner_ribbon");
        var goldOnRibbon = TextStyles.Prize with { Size = 1.08f, Outline = TextStyles.Title.Outline };
        var words = Ui.Text("LEVEL CLEAR!", goldOnRibbon, maxWidth: 7.5f);
        return new Animator(new AnimationClip("play", Pose)).Named("clear")
            .With(shine, Ui.ConfettiBurst(), ribbon, words.At(0, 0.24f), Ui.Twinkles(9, 2.6f))
            .Inactive();

        void Pose(float time)
        {
            shine.SetScale(Ease.OutCubic.At(time / 0.6f));
            // The height is done at 0.25 and the width at 0.4, so the ribbon seems to unroll
            // sideways. The words begin to grow at 0.2, when most of it is there to carry them.
            ribbon.Owner.LocalScale = new Vector2(Ease.OutBack.At(time / 0.4f), Ease.OutBack.At(time / 0.25f));
            words.Owner.SetScale(Ease.OutElastic.At(Mathf.InverseLerp(0.2f, 1, time), 1, 0.4f));
        }
    }
}
