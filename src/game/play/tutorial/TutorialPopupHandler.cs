namespace OrbitSnap.Play;

/// <summary>
/// Shows one card over the play screen. Its parameter is an array of the <see cref="TutorialInfo.Tutorial"/>, the play
/// screen's camera, and the object to point at or null.
/// </summary>
public sealed partial class TutorialPopupHandler : Component, IPopupWnd
{
    private const float CloseSeconds = 0.3f;

    /// <summary>The target's place as the play camera sees it. A card without a target keeps the last one.</summary>
    private Vector2 tutorialPosition;

    private bool isCloseable;

    public required SceneObject small { get; init; }
    public required SceneObject smallBg { get; init; }
    public required Label smallMessage { get; init; }

    /// <summary>
    /// Says that a click only closes the card, so it shows only while one does: a card that passes its press on to the
    /// board promises nothing of the kind.
    /// </summary>
    public required SceneObject continueHint { get; init; }

    /// <summary>Closes as soon as the screen is touched, so that the same touch can go on to aim.</summary>
    public required SceneObject smallBtnDown { get; init; }

    /// <summary>Closes when the touch ends.</summary>
    public required SceneObject smallBtnClick { get; init; }

    public required SceneObject full { get; init; }
    public required Label fullTitle { get; init; }
    public required Label fullMessage { get; init; }
    public required LessonBoard fullSprite { get; init; }
    public required SceneObject maskRoot { get; init; }
    public required SceneObject mask { get; init; }
    public required Sprite curtainBg { get; init; }
    public required SceneObject xmasDeco { get; init; }
    public required PopupAnimation popupAnimation { get; init; }

    public void DoDataExchange() { }

    public void OnEnterPopup(object param)
    {
        var values = (object?[])param;
        var tutorial = (TutorialInfo.Tutorial)values[0]!;
        if (values is [_, Camera sceneCamera, SceneObject target])
            tutorialPosition = sceneCamera.Owner.ToLocal(target.Position).XY();

        isCloseable = false;
        StopGuide();
        ShowCard(tutorial);
        ShowShade(tutorial);
        ShowPointers(tutorial);
    }

    public void OnDidEnterPopup() => isCloseable = true;

    public void OnLeavePopup()
    {
        StopArrow();
        StopFinger();
    }

    public void Close()
    {
        if (isCloseable && Scene.TryCloseSelf(this) && isGuide)
            StopGuide();
    }

    public void Close2()
    {
        if (isCloseable)
            UiSound.Button();
        Close();
    }

    public void OnEscape() => Close();

    protected override void Awake() => xmasDeco.Active = Director.IsChristmas();

    private void ShowCard(TutorialInfo.Tutorial tutorial)
    {
        small.Active = tutorial.popupType == TutorialInfo.Tutorial.Small;
        full.Active = !small.Active;
        if (full.Active)
        {
            (fullTitle.Text, fullMessage.Text) = (tutorial.title, tutorial.message);
            fullSprite.Show(tutorial.spriteName);
            return;
        }

        smallMessage.Text = tutorial.message;
        smallBg.LocalPosition = new Vector3(0, tutorial.posY, -1);
        smallBtnClick.Active = tutorial.isShowBg || tutorial.arrowType == ArrowTypes.Guide2;
        smallBtnDown.Active = !smallBtnClick.Active;
        continueHint.Active = smallBtnClick.Active;
    }

    private void ShowShade(TutorialInfo.Tutorial tutorial)
    {
        maskRoot.Active = tutorial.isMask;
        maskRoot.LocalPosition = tutorialPosition.WithZ(0);
        mask.SetScale(2 * tutorial.maskSize);
        mask.Require<TutorialSpotlight>().FitTo(tutorial.arrowType);

        // The mask darkens all but its spot by itself.
        curtainBg.Owner.Active = tutorial.isShowBg;
        curtainBg.Enabled = !tutorial.isMask;
        popupAnimation.CloseDirection = tutorial.isShowBg ? DIRECTION.UP : DIRECTION.NONE;
        popupAnimation.CloseDuration = CloseSeconds;
    }
}
