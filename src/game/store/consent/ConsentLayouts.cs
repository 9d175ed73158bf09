/*
 * Builds the object trees of the consent flow: a root with its own camera, and the dialogs. Each
 * dialog builder fills a PopupLayout card, catches the toggles, labels and buttons that its
 * component needs, and passes card and component to Dialog. That keeps only the card's backdrop
 * and panel and returns the object inactive, so something else has to switch it on.
 */
namespace OrbitSnap.Store;

/// <summary>The canvas of the consent flow, and its four dialogs.</summary>
public static class ConsentLayouts
{
    /// <summary>Over every popup, and under the busy indicator.</summary>
    private const float CameraDepth = IndicatorWithMessage.CameraDepth - 1;

    /// <summary>Keeps the screen covered while a dialog springs in, and when the canvas is zoomed out.</summary>
    private const float BackdropScale = 2.5f;

    /// <summary>
    /// The {0} stays in the text as it is, since nothing here formats it; the label that holds it
    /// is handed to the dialog's component.
    /// </summary>
    private const string TargetedAds = "{0} and its partners may use my data to choose ads for me.";
    private const float ChoiceTextX = -2.5f;
    private const float ChoiceTextWidth = 6.3f;

    private static readonly TextStyle SmallPrint = TextStyles.Body.Sized(0.42f);

    /// <summary>
    /// The order matters: the scaler takes the camera in its constructor, and RQConsent takes the
    /// scaler, so each must be kept before the next is made.
    /// </summary>
    public static SceneObject BuildRoot() => new(nameof(RQConsent))
    {
        new Camera { Depth = CameraDepth }.At(0, 0, -100).With(new KitUICamera()).Keep(out var camera),
        new CanvasScaler(camera).Keep(out var scaler),
        new RQConsent { canvasScaler = scaler },
    };

    /// <summary>
    /// Offers two separate choices, of which only the one on ads is marked optional. Interpolating
    /// TargetedAds inserts it whole and leaves its {0} intact, so both labels reach ConsentEU with
    /// a placeholder still to fill.
    /// </summary>
    public static SceneObject BuildEU()
    {
        var card = new PopupLayout(nameof(ConsentEU), "Before You Start", height: 14)
        {
            Ui.Picture("store_privacy").At(0, 5.2f),
            Choice("I accept the Terms of Service and the Privacy Policy of {0}.", out var terms, out var termsText).At(0, 2.3f),
            Choice($"{TargetedAds} (Optional)", out var ads, out var adsText).At(0, -0.2f),
            Links().At(0, -2.4f),
            StartButton().At(0, -5.6f).Keep(out var start),
        };
        return Dialog(card, new ConsentEU
        {
            termsOfServiceToggle = terms,
            targetingAdsToggle = ads,
            termsOfServiceCompanyLabel = termsText,
            personalCompanyLabel = adsText,
            startButtonImage = start,
        });
    }

    public static SceneObject BuildKR()
    {
        // Four placeholders remain, in this order: who keeps the data, where the policy is, whom
        // to write to about the data, and whom to write to about withdrawing. A translation or
        // rewording has to keep their numbers.
        const string Notice = "{0} keeps your progress and your device's advertising id in order to run this game. "
            + "The whole policy is at {1}\n\nTo see or correct your data, write to {2}\n\n"
            + "To withdraw your consent, write to {3}";
        // The notice takes the upper part of the card, so the choices are 1.9 high. Their centres
        // are 2.1 apart, which leaves a gap of 0.2; at the default height of 2.3 they would
        // overlap.
        var card = new PopupLayout(nameof(ConsentKR), "Before You Start", height: 14)
        {
            Ui.Well(Showcase.Width, 6.4f).At(0, 3.45f),
            Ui.Paragraph(Notice, SmallPrint.Sized(0.38f), 7.4f, TextAlign.Left).At(-3.7f, 3.45f).Keep(out var notice),
            Choice("I accept the Terms of Service.", out var terms, out _, 1.9f).At(0, -1.05f),
            Choice("I accept the policy on the protection of personal data.", out var policy, out _, 1.9f).At(0, -3.15f),
            StartButton().At(0, -5.6f).Keep(out var start),
        };
        return Dialog(card, new ConsentKR
        {
            termsOfServiceToggle = terms,
            protectionPolicyToggle = policy,
            termsOfServicesLabel = notice,
            startButtonImage = start,
        });
    }

    /// <summary>
    /// The label given to the component is the empty heading, not the sentence beside the box,
    /// whose text is fixed and therefore discarded. The links are built but switched off.
    /// </summary>
    public static SceneObject BuildWorld()
    {
        var card = new PopupLayout(nameof(ConsentWorld), "Orbit Snap", height: 10.6f)
        {
            Ui.Picture("store_privacy").At(0, 3.4f),
            Ui.Heading("").At(0, 0.95f).Keep(out var greeting),
            Choice("I accept the Terms of Service and the Privacy Policy.", out var terms, out _).At(0, -1.1f),
            Links().At(0, -7).Inactive(),
            StartButton().At(0, -3.8f).Keep(out var start),
        };
        return Dialog(
            card, new ConsentWorld { termsOfServiceToggle = terms, termsOfServiceLabel = greeting, startButtonImage = start });
    }

    /// <summary>
    /// Has a Save button in place of the start button, and a single choice, whose label goes to the
    /// component because its text holds a placeholder.
    /// </summary>
    public static SceneObject BuildTargetingAds()
    {
        var card = new PopupLayout(nameof(ConsentTargetingAds), "Your Privacy", height: 11.6f)
        {
            Ui.Picture("store_privacy").At(0, 3.9f),
            Choice(TargetedAds, out var ads, out var text).At(0, 0.9f),
            Link("Privacy Policy", nameof(ConsentTargetingAds.OnClickPrivacyPolicyLink)).At(0, -1.15f),
            Link("Advertising partners", nameof(ConsentTargetingAds.OnClickAdvertisingNetworksAndTheirPartnersLink)).At(0, -2.2f),
            Ui.Button("Save", nameof(ConsentTargetingAds.OnClickSave)).At(0, -4.3f),
        };
        return Dialog(card, new ConsentTargetingAds { targetingAdsToggle = ads, termsOfServiceLabel = text });
    }

    /// <summary>A popup's backdrop and panel without its camera and curtain, since the dialogs are no screens.</summary>
    private static SceneObject Dialog(PopupLayout card, ConsentDialog dialog) =>
        new SceneObject(card.Root.Name) { card.Backdrop.Owner.Scaled(BackdropScale), card.Panel, new EventSystem(), dialog }
            .Inactive()
            .SendingTo(dialog);

    /// <summary>A sentence beside a box that ticks itself.</summary>
    private static SlicedSprite Choice(string text, out Toggle toggle, out Label label, float height = 2.3f)
    {
        // The box names no click method, because the Toggle added to it handles the tick. No
        // handler plays the button sound either, so the press feedback is given one.
        var box = Ui.CheckBox("", out var tick).Named("toggle");
        toggle = box.Add(new Toggle(tick));
        box.Require<PressFeedback>().WithClickSound();
        label = Ui.Paragraph(text, SmallPrint, ChoiceTextWidth, TextAlign.Left).At(ChoiceTextX, 0.05f);
        return Ui.Tile(Showcase.Width, height).With(box.At(-3.25f, 0.05f), label);
    }

    /// <summary>
    /// The names come from ConsentEU, but nameof yields plain method names, so BuildWorld can use
    /// the group too. A dialog that shows these links needs methods with the same names.
    /// </summary>
    private static SceneObject Links() => Ui.Group(
        "links",
        Link("Terms of Service", nameof(ConsentEU.OnClickTermsOfSercvicesLink)).At(-2.05f, 0.1f),
        Link("Privacy Policy", nameof(ConsentEU.OnClickPrivacyPolicyLink)).At(2.15f, 0.1f),
        Link("Advertising partners", nameof(ConsentEU.OnClickAdvertisingNetworksAndTheirPartnersLink)).At(0, -1));

    private static SceneObject Link(string text, string onClick)
    {
        // The label is made first because its measured width sets both the touch area and the
        // underline, so a longer text widens them by itself.
        var label = Ui.Text(text, SmallPrint with { Fill = Hue.Blue.Outline });
        var width = label.LocalBounds.Width;
        var link = Ui.Touchable(onClick, width, 0.9f, label, Sprite.Solid(width, 0.05f, Palette.Blue).At(0, -0.32f));
        return link.Require<PressFeedback>().WithClickSound().Owner;
    }

    /// <summary>
    /// Starts out grey. The EU, KR and World dialogs pass it to their components as
    /// startButtonImage, which lets them change its look later.
    /// </summary>
    private static UiButton StartButton() =>
        Ui.Button("Start Playing", nameof(TermsDialog.OnClickStartPlayingButton), Hue.Grey, width: 6.4f);
}
