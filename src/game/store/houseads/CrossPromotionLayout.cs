namespace OrbitSnap.Store;

/// <summary>The house ads' manager with its two views, and the ads for the publisher's other games.</summary>
public static class CrossPromotionLayout
{
    /// <summary>Over the popups, and under the consent dialogs.</summary>
    private const float CameraDepth = 900;

    private const string Border = "ad_frame";
    private const float RollingSize = 1.6f;

    // The line-up is laid out in logical pixels.
    private const float TrayHeight = 170;
    private const float TrayY = -490;
    private const float TrayZ = 1000;

    private static readonly string[] Titles = ["Whalewink", "Glimjelly", "Boltwick", "Puffloft", "Beamkin", "Dozymoon"];

    public static IReadOnlyList<Template> Ads => [.. Titles.Select(title => new Template(title, () => Ad(title)))];

    public static SceneObject Build(IReadOnlyList<Template> ads) => new(nameof(CrossPromotionManager))
    {
        new SceneObject("lineup")
        {
            View().With(new EventSystem()).Keep(out var lineupCamera),
            new RectTransform(Screen.Width, Screen.Height).Named("canvas").Scaled(1 / Screen.PixelsPerUnit)
                .With(Tray(out var row))
                .Keep(out var canvas),
        },
        new SceneObject("rolling") { View().Keep(out var rollingCamera), RollingFrame().Keep(out var rolling) },
        new CrossPromotionManager
        {
            repositoryName = "orbitsnap",
            animatorPrefabs = ads,
            frame_lineup_prefab = new Template("frame", LineupFrame),
            frame_rolling = rolling,
            cam_lineup = lineupCamera,
            cam_rolling = rollingCamera,
            canvas = canvas,
            contentRect = row,
        },
    };

    /// <summary>As a camera of the touch layer, it keeps a press on an ad from reaching the buttons behind.</summary>
    private static Camera View() => new Camera { Depth = CameraDepth }.At(0, 0, -100).With(new KitUICamera());

    private static SceneObject Tray(out RectTransform row)
    {
        var leftEnd = new Vector2(0, 0.5f);
        var tray = new RectTransform(Screen.Width, TrayHeight).Named("tray").At(0, TrayY);
        row = tray.Owner.Add(new RectTransform { Pivot = leftEnd, Anchor = leftEnd }.Named("content"));
        return tray.Owner.With(
            new BoxCollider(Screen.Width, TrayHeight),
            new ScrollRect { Content = row, Vertical = false },
            Ui.Group(
                "shelf",
                Ui.Panel("ui_toast", Screen.UnitsWide + 2, TrayHeight / Screen.PixelsPerUnit).At(0, -0.05f),
                Ui.Badge("More games", out _, Hue.Gold, width: 3.4f).At(0, 1.55f)).Scaled(Screen.PixelsPerUnit).At(0, 0, TrayZ));
    }

    private static SceneObject LineupFrame() => new("frame")
    {
        new RectTransform().Keep(out var rect),
        new BoxCollider(1, 1),
        new Sprite(Border).Keep(out var border),
        new CP_FrameLineup { rect = rect, border = border },
    };

    /// <summary>Its collider is sized by its scale and then scaled again, so a picture as large as the scale fits it.</summary>
    private static CP_FrameRolling RollingFrame() => new CP_FrameRolling()
        .Named("frame")
        .At(3.9f, -8.2f)
        .Scaled(RollingSize)
        .With(new Sprite(Border, RollingSize, RollingSize), new BoxCollider(1, 1));

    private static SceneObject Ad(string title)
    {
        var name = title.ToLowerInvariant();
        return new SceneObject(name)
        {
            Ui.Picture($"ad_{name}", CrossPromotion.DesignSize),
            Ui.Text(title, TextStyles.Outlined.Sized(0.19f), maxWidth: 1.05f).At(0, -0.46f),
            new CrossPromotion { app_id_android = $"com.korvane.{name}", af_ad = $"{name}-icon" },
        };
    }
}
