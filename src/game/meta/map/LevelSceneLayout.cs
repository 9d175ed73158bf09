/*
 * Builds the level map's screen as one tree of objects and wires it to its LevelSceneHandler.
 * Build keeps hold of the parts that the handler needs while the tree is put together, then passes
 * them in as its required properties. The scroll area is flipped, so that scrolling leads up the
 * road from a start near the bottom of the screen.
 */
namespace OrbitSnap.Meta;

public static class LevelSceneLayout
{
    /// <summary>Where the start of the content stands when the map is scrolled all the way down.</summary>
    private const float Bottom = -9;

    /// <summary>Where its end stands when it is scrolled all the way up.</summary>
    private const float Top = 4.5f;

    private static readonly Color DeepGround = Color.Hex(0x124F78);

    /// <summary>
    /// The marker curScrollPos gets no place and so stays at height 0. The handler's EntryHeight of
    /// 9 above Bottom, at -9, is that same height, so changing one calls for changing the other.
    /// </summary>
    public static SceneObject Build() => new ScreenLayout(ScreenNames.LevelScene)
    {
        new WipeOnLeave(),
        ScrollArea(new SceneObject("content")
        {
            new MapSky().At(0, 0, 30),
            new MapSights().At(0, 0, 5).Keep(out var sights),
            Sprite.Solid(Screen.UnitsWide + 1, Screen.UnitsHigh, DeepGround).At(0, -Screen.UnitsHigh / 2 - 0.9f, 4),
            Ui.Picture("map_home").At(0, 1.55f, 4),
            Ui.Picture("ui_holly").At(-2.6f, 2.3f, 3).Keep(out var holly),
            ComingSoon().Keep(out var comingSoon),
        }).Keep(out var scroll),
        new SceneObject("scrollTop").At(0, Top).Keep(out var top),
        new SceneObject("scrollBottom").At(0, Bottom).Keep(out var bottom),
        new SceneObject("curScrollPos").Keep(out var marker),
        new BoxCollider(Screen.UnitsWide, Screen.UnitsHigh).Named("levelCurtain").At(0, 0, -20).Inactive().Keep(out var curtain),
    }.HandledBy(new LevelSceneHandler
    {
        scroll = scroll,
        levelCurtain = curtain.Owner,
        scrollTop = top,
        scrollBottom = bottom,
        comingsoon = comingSoon,
        curScrollPos = marker,
        xmasDeco = holly.Owner,
        sights = sights,
    });

    /// <summary>A scroll area runs downward, so this one stands on its head, and its content is turned upright again.</summary>
    private static KitUIScrollableArea ScrollArea(SceneObject content)
    {
        var background = new KitUIItem { registerPressFromChildren = true };
        var area = new KitUIScrollableArea
        {
            contentContainer = content,
            backgroundUIItem = background,
            SendMessageOnScrollMethodName = nameof(LevelSceneHandler.OnScroll),
        };
        // The area's flip applies to this centre too: -9 - (-9) = 0, which puts the collider in
        // the middle of the screen.
        var touchArea = new BoxCollider(Screen.UnitsWide, Screen.UnitsHigh) { Center = new Vector3(0, Bottom, 10) };
        return area.With(touchArea, background, content.Scaled(1, -1)).At(0, Bottom).Scaled(1, -1);
    }

    /// <summary>
    /// Its place is set by MakeThemeItems, at the content's end, so the parts hang down from there
    /// into the headroom.
    /// </summary>
    private static SceneObject ComingSoon() => new("comingsoon")
    {
        Ui.Shine(11).At(0, -0.6f, 6),
        Ui.Picture("map_coming_soon").At(0, -1),
        Ui.Text("Coming soon!", TextStyles.Prize.Sized(0.72f), 5.3f).At(0, -1.42f),
        Ui.Text("More levels are on their way", TextStyles.Light.Sized(0.34f), 5.3f).At(0, -2.05f),
        Ui.Twinkles(8, 4),
    };
}
