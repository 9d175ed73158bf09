/*
 * Runs the banners over the board and the dimming of the top bar. Controller events start routines
 * that show a banner and, for the charge and few-moves banners, hide it again when it is done. The
 * clear banner and fireworks stay up until HideBanners, which BeginAttempt calls after stopping
 * all routines.
 */
namespace OrbitSnap.Play;

// What the screen shows over the board: its banners, and the top bar that fades while the player aims.
public abstract partial class PuzzleSceneHandler
{
    private const string PlayState = "play";
    private const float AimingAlpha = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const float FireworkDelay = 0.4f;

    /// <summary>
    /// Starts true, and BeginAttempt sets it so again, so the first ShowUI of an attempt always
    /// tweens the bar to full alpha, whatever an earlier attempt left, while a HideUI before it
    /// does nothing.
    /// </summary>
    private bool isHideUI = true;
    private Tween? seq;

    public static bool AnimatorIsPlaying(Animator animator) => animator.IsPlaying;

    public void HideUI() => Dim(true);

    public void ShowUI() => Dim(false);

    public void AnimateUI(Color color)
    {
        // A fade still under way is dropped, so that two tweens never pull the bar's colour in
        // different directions.
        seq?.Kill();
        seq = stage.Top.Bar.TweenColor(color, FadeSeconds);
    }

    public void OnBoosterFire() => StartRoutine(CoWaitAnimation(Show(stage.Banners.BombCharged)));

    public void OnBoosterBeam() => StartRoutine(CoWaitAnimation(Show(stage.Banners.BeamCharged)));

    public void OnClearAnimation() => StartRoutine(CoClearAnimation());

    /// <summary>
    /// An override can wait for this routine to add steps after the fireworks, as PlaySceneHandler
    /// does with its skip hint.
    /// </summary>
    protected virtual Steps CoClearAnimation()
    {
        Show(stage.Banners.Clear);
        yield return Wait.Seconds(FireworkDelay);
        stage.Banners.Fireworks.Active = true;
    }

    private static Animator Show(Animator banner)
    {
        banner.Owner.Active = true;
        banner.Play(PlayState);
        return banner;
    }

    private static Steps CoWaitAnimation(Animator animator)
    {
        // Polling starts a frame after Play, so that an animation that has yet to begin is not
        // taken for one that has ended.
        yield return Wait.Frame;
        yield return Wait.Until(() => !AnimatorIsPlaying(animator));
        animator.Owner.Active = false;
    }

    private void Dim(bool isDim)
    {
        if (isHideUI == isDim)
            return;
        isHideUI = isDim;
        AnimateUI(Color.White.WithAlpha(isDim ? AimingAlpha : 1));
    }

    /// <summary>
    /// Needed at each new attempt, because a routine stopped halfway never reaches the line that
    /// hides its banner.
    /// </summary>
    private void HideBanners()
    {
        var all = stage.Banners;
        foreach (var banner in (ReadOnlySpan<Component>)[all.MovesLeft, all.BombCharged, all.BeamCharged, all.Clear])
            banner.Owner.Active = false;
        all.Fireworks.Active = false;
    }

    private void WarnOfFewMoves()
    {
        RQSoundHelper.Play("play_10move");
        // A warning still running is restarted, since its old routine would otherwise hide the
        // banner in the middle of the new showing.
        StopRoutine(nameof(CoMoveLeftAnimator));
        StartRoutine(CoMoveLeftAnimator());
    }

    /// <summary>The banner unfolds as it comes in from the right, rests, and folds away to the left.</summary>
    private Steps CoMoveLeftAnimator()
    {
        const float offScreen = 15, depth = -20, size = 2;
        var banner = stage.Banners.MovesLeft;
        // Stopping the routine does not stop the tweens it started. They carry the banner as their
        // id, and are killed here before they can overwrite the starting position set below.
        Tween.Kill(banner);
        banner.At(offScreen, 0, depth).Scaled(size, 0).Color = Color.White.WithAlpha(125 / 255f);
        banner.Owner.Active = true;
        yield return Wait.Seconds(0.2f);

        Move(x: 0, height: size, alpha: 1, seconds: 0.3f).Eased(Ease.OutBack, strength: 1);
        // Counted from the start of the 0.3 second entry, so the banner rests for about one
        // second. The exit likewise takes 0.2 of the 0.3 seconds waited before hiding.
        yield return Wait.Seconds(1.3f);

        Move(x: -offScreen, height: 0, alpha: 0, seconds: 0.2f);
        yield return Wait.Seconds(0.3f);
        banner.Owner.Active = false;

        Tween Move(float x, float height, float alpha, float seconds)
        {
            banner.Owner.TweenScale(new Vector2(size, height), seconds).WithId(banner);
            banner.TweenAlpha(alpha, seconds).WithId(banner);
            return banner.Owner.TweenLocalX(x, seconds).WithId(banner);
        }
    }
}
