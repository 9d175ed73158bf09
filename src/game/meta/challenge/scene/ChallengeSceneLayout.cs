/*
 * Builds the chain's scene around a single list of places. Each place gets a ball and a step
 * beneath it, and a dotted trail links them and ends at the trophy. The order of the list is the
 * order of play, since ChallengeSceneHandler fills the balls by index. Touches on a ball go to
 * that ball's own handler, while the top bar's buttons name methods of the scene's handler.
 */
using Handler = OrbitSnap.Meta.ChallengeSceneHandler;

namespace OrbitSnap.Meta;

/// <summary>Five floating steps that climb to the trophy.</summary>
public static class ChallengeSceneLayout
{
    /// <summary>
    /// The side of the touch area before BallScale, which brings it to about 2.19.
    /// </summary>
    private const float BallSize = 1.9f;
    private const float BallScale = 1.15f;
    /// <summary>
    /// The least distance between dots. Trail rounds the number of dots down and spreads them
    /// evenly: the first leg is about 3.81 long, which gives 7 dots about 0.54 apart. A leg's end
    /// gets no dot of its own, as the next leg starts there.
    /// </summary>
    private const float DotPitch = 0.48f;

    private static readonly SkyColors Aurora = SkyColors.Hex(0x100A3A, 0x1D2680, 0x1A5FA6, 0x2CB5B0, 0xFF58C8, 0x4DF0C0);
    /// <summary>
    /// Both the trophy's place and the last stop of the trail, so moving it moves the two together.
    /// </summary>
    private static readonly Vector2 Podium = new(1.9f, 1.1f);

    /// <summary>Where the balls are.</summary>
    private static readonly Vector2[] Places =
        [new(-3.6f, -6.2f), new(0.2f, -5.9f), new(3.7f, -4.1f), new(-0.1f, -2.4f), new(-3.6f, -0.4f)];

    public static SceneObject Build()
    {
        // The conversion keeps the order, so ball i stands at place i. SetLevel indexes the balls
        // by position in the chain, so there must be at least as many places as the week has
        // levels.
        var balls = Array.ConvertAll(Places, place => Ball().At(place.X, place.Y, -1).Scaled(BallScale));
        var screen = new ScreenLayout(ScreenNames.ChallengeScene)
        {
            new WipeOnLeave(),
            new NightSky { Colors = Aurora },
            Scenery().At(0, 0, 10),
            Trail([.. Places, Podium]).At(0, -0.5f, 5),
            Places.Select(place => Ui.Picture("challenge_step").At(place.X, place.Y - 1.3f).Owner),
            balls.Select(ball => ball.Owner),
            Trophy().At(Podium.X, Podium.Y),
            Ui.Ribbon("Weekday Challenge", out _, 10.2f).At(0, 6.75f),
            Ui.Timer(out var time).At(-2.9f, 5.2f),
            Ui.Pill(10.2f, 1.05f).At(0, -9.2f)
                .With(Ui.Text("Clear 5 levels in a row to win!", TextStyles.Outlined.Sized(0.54f), 9.4f)),
            Ui.TopBar().With(
                Ui.IconButton("glyph_map", nameof(Handler.OnClickQuit), size: 1.4f).At(-4.62f, 0.08f),
                Ui.Counter(nameof(Handler.OnClickStore), 4.4f).At(0, 0.08f).Keep(out var coins),
                Ui.IconButton("glyph_gear", nameof(Handler.OnClickSetting), size: 1.4f).At(4.62f, 0.08f)),
            Ui.Group("xmasDeco", Ui.Picture("ui_holly").Turned(25).At(-4.3f, 7.4f)).Keep(out var xmasDeco),
        };
        return screen.HandledBy(new Handler { levels = balls, challengeTime = time, coincount = coins, xmasDeco = xmasDeco });
    }

    /// <summary>
    /// The astronaut and the satellite have different durations, so they don't bob in step.
    /// </summary>
    private static SceneObject Scenery() => Ui.Group(
        "scenery",
        Ui.Picture("map_astronaut").At(-3.4f, 3.45f).Scaled(0.85f).With(new AnimateUpDown { duration = 2.2f }),
        Ui.Picture("map_satellite").At(-4.1f, -3.6f).Scaled(0.6f).With(new AnimateUpDown { duration = 3 }),
        Ui.Picture("sky_planet_ringed", 1.6f).At(3.8f, -7.6f));

    private static SceneObject Trophy() => Ui.Group(
        "trophy",
        Ui.Shine(9).At(0, 2.3f, 6),
        Ui.Picture("challenge_podium").At(0, -0.55f),
        Ui.Picture("challenge_trophy").At(0, 2.15f),
        Ui.Twinkles(4.5f, 4, Palette.Sunlight).At(0, 2.4f));

    /// <summary>Dots from each stop to the next.</summary>
    private static SceneObject Trail(Vector2[] stops) => Ui.Group("trail", [
        .. from leg in stops.Zip(stops.Skip(1))
           let count = (int)(Vector2.Distance(leg.First, leg.Second) / DotPitch)
           from i in Enumerable.Range(0, count)
           select Ui.Picture("ui_dot", 0.2f).Also(it => it.Color = Palette.Sunlight)
               .At(Vector2.Lerp(leg.First, leg.Second, (float)i / count).WithZ(0))]);

    /// <summary>
    /// The locked group and the coloured orb lie on the same spot, and the handler shows one of
    /// them. The green sprite and the empty number only last until SetData, which sets the
    /// position's own hue and number.
    /// </summary>
    private static ChallengeLevelHandler Ball()
    {
        var ball = Ui.Touchable(
            nameof(ChallengeLevelHandler.OnClick_Self),
            BallSize,
            BallSize,
            Ui.Group("lock", Ui.Picture("obj_levelball_locked"), Ui.Picture("map_padlock").At(0.62f, -0.5f)).Keep(out var locked),
            Ui.Picture("obj_levelball_green").Keep(out var orb),
            Ui.Text("").At(0, 0.02f).Keep(out var number),
            Ui.Picture("ui_tick", 0.85f).At(0.62f, -0.45f).Keep(out var tick));
        // The orb serves twice: its owner is switched on and off, and its sprite is changed to the
        // hue's.
        var handler = new ChallengeLevelHandler
        {
            lockObj = locked,
            unlockObj = orb.Owner,
            curEffect = MapTemplates.Highlight().Keep(out var highlight),
            clearMark = tick.Owner,
            btnSprite = orb,
            levelnum = number,
            boxCollider = ball.Require<BoxCollider>(),
        };
        // The handler needs the collider of the finished ball, so it can only be attached, and
        // made the receiver of touches, at the end.
        ball.With(highlight, handler).SendingTo(handler);
        return handler;
    }
}
