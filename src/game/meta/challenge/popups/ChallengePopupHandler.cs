namespace OrbitSnap.Meta;

/// <summary>
/// The card of one level of the chain. Its parameter is <see cref="ChallengeStep.CardParameter"/>, its result a
/// <see cref="CHALLENGE_RESULT"/>.
/// </summary>
public sealed class ChallengePopupHandler : PopupHandler
{
    public required Label description { get; init; }

    // Each holds its type's picture as well as its button.
    public required SceneObject btnPlay { get; init; }
    public required SceneObject btnContinue { get; init; }
    public required SceneObject btnRetry { get; init; }

    /// <summary>For each position of the chain, its mark once it is reached, and before.</summary>
    public required IReadOnlyList<SceneObject> levelUnlock { get; init; }
    public required IReadOnlyList<SceneObject> levelLock { get; init; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        SetUI(ChallengeStep.CardTypeOf(param), ChallengeStep.From(param));
    }

    public void OnClickPlay() => ClickAndClose(CHALLENGE_RESULT.PLAY);

    public void OnClickContinue() => ClickAndClose(CHALLENGE_RESULT.CONTINUE);

    public void OnClickRetry() => ClickAndClose(CHALLENGE_RESULT.RETRY);

    public void OnClickClose() => ClickAndClose(CHALLENGE_RESULT.CLOSE);

    public void OnEscape() => OnClickClose();

    private void SetUI(CHALLENGE_TYPE type, ChallengeStep step)
    {
        btnPlay.Active = type == CHALLENGE_TYPE.PLAY;
        btnContinue.Active = type == CHALLENGE_TYPE.CONTINUE;
        btnRetry.Active = type == CHALLENGE_TYPE.RETRY;
        description.Text = type switch
        {
            CHALLENGE_TYPE.PLAY => ReadyPopupHandler.MissionOf(step.Level),
            CHALLENGE_TYPE.CONTINUE => "If you quit now, you will\ngo back to level 1.",
            _ => "Challenge Failed",
        };
        for (var i = 0; i < levelUnlock.Count; i++)
            (levelUnlock[i].Active, levelLock[i].Active) = (i <= step.Index, i > step.Index);
    }
}
