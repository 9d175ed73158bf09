namespace OrbitSnap.Play;

// The tutorial's cards. Whatever becomes of a cue, the launcher is the player's afterwards.
public sealed partial class PlaySceneHandler : ITutorialStage
{
    private const int GiftCount = 2;

    /// <summary>The player sees the bubbles fall before the card about them comes.</summary>
    private const float DropWatchSeconds = 1;

    /// <summary>The cues that count once in an attempt, and have come.</summary>
    private readonly HashSet<TutorialCue> spentCues = [];

    public void ShowTutorial(int step)
    {
        if (!Scene.IsPopupOpen(ScreenNames.TutorialPopup))
            StartRoutine(CoShowTutorial(step));
    }

    protected override void OnChargedBoosterArmed(Booster booster) =>
        ShowTutorial(booster == Booster.Fire ? TutorialCue.BombLoaded : TutorialCue.BeamLoaded);

    private void ShowTutorial(TutorialCue cue) => ShowTutorial((int)cue);

    private Steps CoShowTutorial(int step)
    {
        var cue = (TutorialCue)step;
        var isRepeat = cue is >= TutorialCue.BubblesDropped and <= TutorialCue.BeamLoaded && !spentCues.Add(cue);
        if (isRepeat || isEdit || TutorialInfo.GetTutorial(ShownLevel, step) is not { } card)
        {
            HandBackLauncher();
            yield break;
        }

        puzzleCtrl.shooterState = ShooterState.None;
        if (cue == TutorialCue.BubblesDropped)
            yield return Wait.Seconds(DropWatchSeconds);

        // A cue may come in the middle of the turn that ends the level.
        while (puzzleCtrl.state == GAMESTATE.PLAY && puzzleCtrl.Pump != puzzleCtrl.idlePump)
            yield return Wait.Frame;

        if (puzzleCtrl.state == GAMESTATE.PLAY)
            Scene.QueuePopup(ScreenNames.TutorialPopup, new object?[] { card, cam, TargetOf(card) }, _ => OnCloseCard(card));
        else
            HandBackLauncher();
    }

    private SceneObject? TargetOf(TutorialInfo.Tutorial card) => card.arrowType switch
    {
        ArrowTypes.Guide or ArrowTypes.Shooter => puzzleCtrl.currentPosition,
        ArrowTypes.Guide2 => stage.leftLine,
        ArrowTypes.Point => puzzleCtrl.GetGridPointBubble(card.point)?.Owner,
        ArrowTypes.Switch => stage.Stand.Swap,
        var id => Booster.All.FirstOrDefault(booster => booster.ItemId == id) is { } booster ? ButtonOf(booster).Owner : null,
    };

    private void OnCloseCard(TutorialInfo.Tutorial card)
    {
        HandBackLauncher();
        var user = Levels.userdata.record;
        if (card.arrowType == ArrowTypes.Switch)
            OnClickBallChange();
        else if (card is { num: FirstRainbowLevel, step: (int)TutorialCue.LevelStart })
            Introduce(Booster.Rainbow, user.isUnlockRainbowItem, () => user.isUnlockRainbowItem = true);
        else if (card is { num: FirstLightningLevel, step: (int)TutorialCue.LevelStart })
            Introduce(Booster.Lightning, user.isUnlockLightningItem, () => user.isUnlockLightningItem = true);
    }

    /// <summary>Arms the level's new booster. The first time, the player also gets some to keep.</summary>
    private void Introduce(Booster booster, bool wasGiven, Action markGiven)
    {
        if (!wasGiven)
        {
            new Payment("FIRST_OPEN", [new(booster.ItemId, GiftCount, "clear")]).Pay(() =>
            {
                markGiven();
                Levels.userdata.SaveContext();
            });
        }

        // A retry may have begun with a beam, which the player has watched a video for.
        if (puzzleCtrl.itemShooter == null)
            puzzleCtrl.Arm(booster.Kind, canCancel: false);

        ShowTutorial(TutorialCue.FreeItemLoaded);
    }

    private void HandBackLauncher()
    {
        if (puzzleCtrl.shooterState == ShooterState.None)
            puzzleCtrl.shooterState = ShooterState.Stay;
    }
}
