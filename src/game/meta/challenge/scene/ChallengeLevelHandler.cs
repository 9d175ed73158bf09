/*
 * Keeps one ball's level, position and state, and dresses the ball to match. The scene's handler
 * pushes data in through SetData, which redraws at once; a touch travels the other way, from
 * OnClick_Self to the handler on the scene root, which opens the level's card.
 */
namespace OrbitSnap.Meta;

/// <summary>One ball of the challenge's chain. Only that of the level to play next answers a touch.</summary>
public sealed class ChallengeLevelHandler : Component
{
    private const float NumberSize = 0.65f;
    private const float LockedNumberScale = 0.9f;

    public required SceneObject lockObj { get; init; }
    public required SceneObject unlockObj { get; init; }
    public required SceneObject curEffect { get; init; }
    public required SceneObject clearMark { get; init; }
    public required Sprite btnSprite { get; init; }
    public required Label levelnum { get; init; }
    public required BoxCollider boxCollider { get; init; }

    public Data.Level? level { get; private set; }

    /// <summary>The position in the chain, from 0.</summary>
    public int num { get; private set; }

    public CHALLENGELEVEL_STATE state { get; private set; }

    /// <summary>For developers: clears the chain up to a position, and unlocks that one.</summary>
    public static void Cheat(int num)
    {
        // For num = 2, positions 0 and 1 become CLEAR and 2 becomes UNLOCK. Later positions keep
        // their state.
        for (var i = 0; i <= num; i++)
            ChallengeHelper.SaveWeekdaysQuestLevelInfo(i, i < num ? CHALLENGELEVEL_STATE.CLEAR : CHALLENGELEVEL_STATE.UNLOCK);
    }

    public void SetData(Data.Level level, int num, CHALLENGELEVEL_STATE state)
    {
        (this.level, this.num, this.state) = (level, num, state);
        DoDataExchange();
    }

    public void DoDataExchange()
    {
        // The hue is looked up even for a locked ball, so num must always be a valid index into
        // Hues.
        var (isLocked, hue) = (state == CHALLENGELEVEL_STATE.LOCK, ChallengeStep.Hues[num]);
        (lockObj.Active, unlockObj.Active) = (isLocked, !isLocked);
        btnSprite.SpriteName = "obj_levelball_" + hue.Name;
        levelnum.Text = NumberText.Plain(num + 1);
        levelnum.Style = isLocked
            ? LevelHandler.LockedLettering.Sized(NumberSize * LockedNumberScale)
            : hue.Lettering(NumberSize);
        clearMark.Active = state == CHALLENGELEVEL_STATE.CLEAR;
        // The highlight and the collider follow UNLOCK alone, so a cleared ball shows its tick but
        // takes no touch.
        curEffect.Active = boxCollider.Enabled = state == CHALLENGELEVEL_STATE.UNLOCK;
    }

    public void OnClick_Self()
    {
        UiSound.Button();
        // Outside a scene with a ChallengeSceneHandler the lookup gives null, and the click only
        // makes its sound.
        if (state != CHALLENGELEVEL_STATE.LOCK)
            Scene.FindSceneRoot(Owner)?.Get<ChallengeSceneHandler>()?.ReadyPopup(this);
    }
}
