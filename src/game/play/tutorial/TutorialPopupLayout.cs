/*
 * Builds the scene objects of the tutorial popup and hands them to a new TutorialPopupHandler,
 * which fills and shows them for each card. Build moves the standard popup's frame into a full
 * card, puts a small card beside it on the same panel, and adds the pointers and the spotlight.
 * The helpers below it make the separate pieces and pass out the parts that the handler has to
 * change later.
 */
using Handler = OrbitSnap.Play.TutorialPopupHandler;

namespace OrbitSnap.Play;

public static class TutorialPopupLayout
{
    private const float TouchAreaSize = 30;

    // Of the spotlights, before a card scales them four times, as every card in the table does: the lit radius and the
    // radius where the shade is full. The launcher's ends just above the move counter; the button's just past the
    // button's corners, short of the move counter and of the buttons beside it.
    private const float SpotRadius = 0.33f;
    /// <summary>
    /// At four times the size, the round spot is clear up to 1.32 units from its centre and fully
    /// shaded from 1.72.
    /// </summary>
    private const float SpotEdge = 0.43f;
    private const float LauncherSpotRadius = 0.215f;
    private const float LauncherSpotEdge = 0.265f;
    private const float ButtonSpotRadius = 0.32f;
    private const float ButtonSpotEdge = 0.355f;
    /// <summary>
    /// Four times this is 48 units, far beyond the reach of the touch areas, so a spot near the
    /// screen's side still leaves no unshaded border.
    /// </summary>
    private const float ShadeRadius = 12;

    /// <summary>
    /// The picture's pivot, so that placing, turning and scaling the finger keep its tip on the
    /// target.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.4f, 0.93f);

    /// <summary>
    /// The texts start empty, because the handler sets them when a card enters. Buttons name their
    /// handler methods with nameof, so a renamed method is caught when compiling.
    /// </summary>
    public static SceneObject Build()
    {
        var popup = new PopupLayout(ScreenNames.TutorialPopup, "", height: 12.2f)
        {
            Ui.Window("card_sky_board", new LessonBoard().Keep(out var lesson)).At(0, 2.4f),
            Ui.Text("", TextStyles.Body).Named("fullMessage").At(0, -2.2f).Keep(out var fullMessage),
            Ui.Button("Got it!", nameof(Handler.Close2)).At(0, -4.7f).Pulsing(),
        };

        // The frame belongs to the full card alone, while both cards ride on the panel.
        var full = new SceneObject("full") { popup.Panel.Children.ToArray() }.At(popup.Panel.LocalPosition);
        // The two touch areas cover the same space, and ShowCard turns on just one: the first
        // closes on press, the second on click and with a sound.
        var small = Ui.Group(
            "small",
            Hint(out var smallMessage, out var continueHint).Keep(out var hint),
            TouchArea(new KitUIItem { SendMessageOnDownMethodName = nameof(Handler.Close) })
                .Named("smallBtnDown").Keep(out var down),
            TouchArea(new KitUIItem { SendMessageOnClickMethodName = nameof(Handler.Close2) })
                .Named("smallBtnClick").Keep(out var click));
        // This must follow the making of the full card, which took over the panel's children and
        // its position. The panel can then go to the origin without shifting the frame, and the
        // small card's height counts from there.
        popup.Panel.At(0, 0).With(full, small);

        // The outer arrow is placed and turned, while arrowImg inside it carries the beat.
        var pointers = Ui.Group(
            "pointers",
            Ui.Group("arrow", Ui.Group("arrowImg", Ui.Picture("pointer_arrow").At(0, -0.45f)).Keep(out var arrowImg))
                .Keep(out var arrow),
            Finger(out var fingerImg).Keep(out var finger));
        popup.Root.With(pointers, new PopupFade(pointers));
        // The spotlight hangs under the backdrop, so a masked card switches off only the
        // backdrop's sprite and keeps its object active; otherwise the spotlight would vanish too.
        popup.Backdrop.With(Ui.Group("maskRoot", Spotlight().Keep(out var mask)).Keep(out var maskRoot));

        return popup.HandledBy(new Handler
        {
            small = small,
            smallBg = hint,
            smallMessage = smallMessage,
            continueHint = continueHint,
            smallBtnDown = down,
            smallBtnClick = click,
            full = full,
            fullTitle = popup.Title,
            fullMessage = fullMessage,
            fullSprite = lesson,
            maskRoot = maskRoot,
            mask = mask,
            curtainBg = popup.Backdrop,
            xmasDeco = popup.XmasDeco,
            popupAnimation = popup.Animation,
            arrow = arrow,
            arrowImg = arrowImg,
            finger = finger,
            fingerImg = fingerImg,
        });
    }

    /// <summary>
    /// The handler moves this whole group to the card's posY, and hides continueHint by itself when
    /// a press closes the card.
    /// </summary>
    private static SceneObject Hint(out Label message, out SceneObject continueHint) => Ui.Group(
        "smallBg",
        Ui.Panel("card_hint", 10.2f, 2.5f),
        Ui.Picture("mascot_guide", 2.9f).At(-4.15f, 0.35f).With(new AnimateUpDown { offset = new(0, 0.1f, 0) }),
        Ui.Text("", TextStyles.Body.Sized(0.56f), maxWidth: 7.3f).Named("smallMessage").At(0.9f, 0.12f).Keep(out message),
        Ui.Group(
            "continueHint",
            Ui.Pill(4, 0.75f).At(2.5f, -1.22f).With(
                Ui.Text("Click to continue", TextStyles.Outlined.Sized(0.37f)),
                new AnimateDirection { nextScale = new(1.05f), duration = 0.7f })).Keep(out continueHint));

    private static SceneObject TouchArea(KitUIItem item) => new("touch") { new BoxCollider(TouchAreaSize, TouchAreaSize), item };

    /// <summary>
    /// Only the picture is passed out as the image, so the beat scales the finger and not the
    /// ripple around its tip.
    /// </summary>
    private static SceneObject Finger(out SceneObject image) => Ui.Group(
        "finger",
        new ParticleSystem(Fx.Wave(2.2f, 1, Color.White) with { Rate = 1.6f }).At(0, 0),
        Ui.Picture("pointer_finger", 2.2f).Also(it => it.Pivot = Fingertip).Turned(22).Owner.Keep(out image));

    /// <summary>
    /// The component sits on the mask object itself, where the handler looks for it before calling
    /// FitTo to choose one of the three shapes. The frame picture is cut to a quarter because the
    /// mask's scale of four restores its size.
    /// </summary>
    private static SceneObject Spotlight()
    {
        var shapes = new TutorialSpotlight
        {
            round = RoundSpot(SpotRadius, SpotEdge),
            launcher = RoundSpot(LauncherSpotRadius, LauncherSpotEdge),
            button = Ui.Group(
                "button",
                Shade(ButtonSpotRadius, ButtonSpotEdge, Palette.Dim.WithAlpha(0)),
                Shade(ButtonSpotEdge, ShadeRadius, Palette.Dim),
                Ui.Picture("pointer_frame").Also(it => it.Size /= 4).With(new AnimateDirection { nextScale = new(1.03f) })),
        };
        return Ui.Group("mask", shapes.round, shapes.launcher, shapes.button, shapes);
    }

    /// <summary>
    /// Nothing is drawn within the radius, which leaves the target lit. One ring fades from clear
    /// to dim up to the edge, and a second stays dim from there outwards.
    /// </summary>
    private static SceneObject RoundSpot(float radius, float edge) => Ui.Group(
        "round",
        Shade(radius, edge, Palette.Dim.WithAlpha(0)),
        Shade(edge, ShadeRadius, Palette.Dim),
        Ui.Picture("pointer_ring", 2 * edge).With(new Spin(-25)));

    /// <summary>
    /// The outer colour is the full dim, so a fading ring meets the flat one around it without a
    /// seam.
    /// </summary>
    private static SceneObject Shade(float from, float to, Color inner) => Ui.Group(
        "shade",
        new MeshRenderer(),
        new PlaneRoundSpotObject { innerRadius = from, outerRadius = to, innerColor = inner, outerColor = Palette.Dim });
}
