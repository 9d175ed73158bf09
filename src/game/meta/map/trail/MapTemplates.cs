/*
 * Builds the object trees for the balls, the road and the episode signs. Register gives the pool
 * one factory for each template name, and the names come from the components that are later shown
 * under them. Each factory creates the pictures and labels first, catches those that change
 * through Keep, and hands them to the component that will fill them in. The trees start out blank
 * or with default art, since the components' Show and SetData methods supply the content.
 */
namespace OrbitSnap.Meta;

/// <summary>The pooled objects that make up a band of the map.</summary>
public static class MapTemplates
{
    private const float BallTouchSize = 1.9f;

    /// <summary>
    /// Has to run before the pool is asked for any of these names.
    /// </summary>
    public static void Register()
    {
        RQPool.RegisterTemplate(LevelHandler.TemplateName, Ball);
        RQPool.RegisterTemplate(LevelLine.TemplateName, Line);
        RQPool.RegisterTemplate(EpisodeSign.TemplateName, Sign);
    }

    private static SceneObject Ball()
    {
        // The same three objects become children of the ball and the handler's star array. Their
        // order is left, middle, right, so a level won with one star lights the left one.
        var stars = Stars("map_star");
        var ball = Ui.Touchable(
            nameof(LevelHandler.OnClick_Self),
            BallTouchSize,
            BallTouchSize,
            Ui.Group("lock", Ui.Picture("obj_levelball_locked")).Scaled(0.9f).Keep(out var locked),
            Ui.Group("unlock", Ui.Picture("obj_levelball_green").Keep(out var orb)).Keep(out var unlocked),
            Ui.Group("starSlots", [.. Stars("map_star_empty")]).Keep(out var slots),
            Ui.Group("stars", [.. stars]),
            Ui.Text("", maxWidth: 1.12f).At(0, 0.02f, -0.1f).Keep(out var number),
            Ui.Picture("ui_gift", 0.95f).At(0.78f, -0.5f, -0.1f).Turned(-10).Keep(out var gift));

        // As a button in a list, it hands a drag on to the map.
        var item = ball.Require<KitUIItem>();
        (item.isChildOfAnotherUIItem, item.isHoverEnabled) = (true, false);
        var handler = new LevelHandler
        {
            lockObj = locked,
            unlockObj = unlocked,
            curEffect = Highlight().Keep(out var highlight),
            star = stars,
            starSlots = slots,
            box = gift,
            btnSprite = orb,
            levelnum = number,
        };
        // The handler must receive the ball's messages, because the touch area names OnClick_Self
        // as the method to call.
        return ball.With(highlight, handler).SendingTo(handler);
    }

    private static SceneObject[] Stars(string sprite) =>
    [
        Ui.Picture(sprite).At(-0.56f, 0.7f).Turned(24).Scaled(0.92f).Owner,
        Ui.Picture(sprite).At(0, 0.9f).Scaled(1.08f).Owner,
        Ui.Picture(sprite).At(0.56f, 0.7f).Turned(-24).Scaled(0.92f).Owner,
    ];

    /// <summary>Marks the ball of the level to play next.</summary>
    internal static SceneObject Highlight() => new SceneObject("curEffect")
    {
        Ui.Picture("map_rays").At(0, 0, 0.1f).Scaled(1.15f).With(new Spin(-22)),
        Ui.Picture("map_ripple").At(0, 0, 0.1f).Scaled(0.8f).With(new AnimateFadeScale { scale = new(1.7f), duration = 1.3f }),
        Ui.Picture("map_pilot").At(0, 1.35f, -0.5f).Scaled(0.88f)
            .With(new AnimateUpDown { offset = new(0, 0.2f, 0), duration = 0.55f }),
    }.Inactive();

    private static SceneObject Line()
    {
        // One stretch for each slot: the last one leads to the first ball of the next row.
        var stretches = Enumerable.Range(0, MapGeometry.SlotsPerRow).Select(Stretch).ToArray();
        return new LevelLine(stretches).With([.. stretches]).Owner;
    }

    /// <summary>Each stretch's picture is centred between the two balls that it joins.</summary>
    private static Sprite Stretch(int slot)
    {
        // Slots of the first row serve as level numbers here, so one template fits each row only
        // as long as all rows have the same shape.
        var middle = (MapGeometry.BallPosition(slot) + MapGeometry.BallPosition(slot + 1)) / 2;
        // Subtracting the first row's origin makes the place relative to the line, which
        // LevelLine.Show then moves as a whole. Depth is dropped because the origin already
        // carries it.
        return Ui.Picture(LevelLine.StretchSprite(slot, isLit: false)).At((middle - LevelLine.Origin(0)) with { Z = 0 });
    }

    /// <summary>
    /// The board is a child of its own so that it can bob and be scaled while EpisodeSign.Show
    /// places the root. It also has to come first, as its labels are caught there and used by the
    /// component below.
    /// </summary>
    private static SceneObject Sign() => new(EpisodeSign.TemplateName)
    {
        new SceneObject("board")
        {
            Ui.Picture("map_episode_sign"),
            Ui.Text("", TextStyles.Title.Sized(0.38f), 2.2f).At(0, 0.9f).Keep(out var number),
            Ui.Text("", TextStyles.Outlined.Sized(0.46f), 2.75f).At(0, 0.06f).Keep(out var title),
            Ui.Picture("map_star").At(-0.72f, -0.68f).Scaled(0.85f),
            Ui.Text("", TextStyles.Prize.Sized(0.32f), 1.05f).At(0.14f, -0.69f).Keep(out var stars),
            new AnimateUpDown { offset = new(0, 0.1f, 0), duration = 1.6f },
        }.Scaled(0.92f),
        new EpisodeSign(number, title, stars),
    };
}
