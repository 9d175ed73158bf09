/*
 * Draws the booster buttons and decides what a press does. PressBooster arms a charged booster
 * first, then a free or owned one, and otherwise opens the shop, which arms it after a purchase.
 * The controller holds the charges, unlocks and armed shot, and the wallet the counts, so
 * SetItemActive redraws from both whenever either reports a change.
 */
namespace OrbitSnap.Play;

// The booster bar. A button only arms its booster: the controller takes the payment when the shot leaves.
public abstract partial class PuzzleSceneHandler
{
    /// <summary>What the reports of a booster's use end with.</summary>
    protected virtual object[] UseReportSuffix => [];

    public void OnClickFire() => PressBooster(Booster.Fire, "item_fire");

    public void OnClickLightning() => PressBooster(Booster.Lightning, "item_lightning");

    public void OnClickRainbow() => PressBooster(Booster.Rainbow, "item_rainbow");

    public void OnClickBeam() => PressBooster(Booster.Beam, "item_firecracker");

    public void OnClickItemCancel() => puzzleCtrl.ItemCancel();

    /// <summary>Whether that booster is the armed one.</summary>
    public bool IsActive(BubbleType type) => puzzleCtrl.itemShooter?.Kind == type;

    /// <summary>Draws the four buttons as things stand.</summary>
    public void SetItemActive()
    {
        foreach (var booster in Booster.All)
        {
            // The armed booster is drawn inactive, like a locked one, even if it is charged.
            var isActive = IsUnlocked(booster) && !IsActive(booster.Kind);
            if (isActive && IsCharged(booster))
                ButtonOf(booster).SetBooster();
            else
                Draw(booster, isActive);
        }
    }

    /// <summary>
    /// Redraws the fire button alone and takes the state as given, without looking at the charge or
    /// at what is armed.
    /// </summary>
    public void SetFireActive(bool isActive) => Draw(Booster.Fire, isActive);

    /// <summary>
    /// The arguments are not needed, as the redraw reads every count from the wallet again.
    /// </summary>
    public void OnChangedItem(Korvane.InventoryItem item, int delta) => SetItemActive();

    /// <param name="isCombo">The booster came from the queue.</param>
    public void OnUseItem(string item, bool isCombo)
    {
        var id = item.ToLowerInvariant();
        if (isCombo)
            VEMLAHelper.logEvent("Combo_Item", [item, LevelName, .. UseReportSuffix]);
        else
            VEMLAHelper.logEvent("Use_Item", [id, 1, Korvane.Wallet.GetItemCount(id), LevelName, .. UseReportSuffix]);
    }

    /// <summary>
    /// Called once a charged booster is armed, not for one that is free, owned or just bought.
    /// PlaySceneHandler shows a tutorial card here.
    /// </summary>
    protected virtual void OnChargedBoosterArmed(Booster booster) { }

    protected Item ButtonOf(Booster booster) => booster.Kind switch
    {
        BubbleType.Fire => stage.Boosters.fire,
        BubbleType.Lightning => stage.Boosters.lightning,
        BubbleType.Rainbow => stage.Boosters.rainbow,
        _ => stage.Boosters.beam,
    };

    /// <summary>The arrow over a full gauge shows until the player has used that charge once.</summary>
    private static void RetireGaugeArrow(Booster booster)
    {
        var user = Levels.userdata;
        // A reference into the user's record, so that clearing the flag below changes the record
        // itself before it is saved. Only fire and beam can be charged, so anything but fire means
        // beam.
        ref var isFirst = ref booster == Booster.Fire ? ref user.record.isFirstFireBooster : ref user.record.isFirstBeamBooster;
        if (!isFirst)
            return;
        isFirst = false;
        user.SaveContext();
    }

    private void PressBooster(Booster booster, string sound)
    {
        // Pressing the armed booster again is ignored, unless it is of a charging kind.
        var isRepeat = IsActive(booster.Kind) && !booster.Kind.IsChargingKind();
        // The launcher must be at rest in a running game. While a tutorial cue holds shooterState
        // at None, presses are dropped without a sound.
        if (isRepeat || !IsUnlocked(booster) || puzzleCtrl is not { state: GAMESTATE.PLAY, shooterState: ShooterState.Stay })
            return;

        RQSoundHelper.Play(sound);
        // A charge goes before stock: with a full fire gauge and three fire items, the press arms
        // the charge, which cannot be cancelled.
        if (IsCharged(booster))
        {
            puzzleCtrl.Arm(booster.Kind, canCancel: false);
            RetireGaugeArrow(booster);
            OnChargedBoosterArmed(booster);
        }
        else if (IsUnlimited(booster) || Korvane.Wallet.GetItemCount(booster.ItemId) > 0)
        {
            puzzleCtrl.Arm(booster.Kind, canCancel: true);
        }
        else
        {
            OpenShop(booster);
        }
    }

    /// <summary>
    /// Closing the shop without buying arms nothing. After a purchase the booster is armed at once,
    /// without a second press.
    /// </summary>
    private void OpenShop(Booster booster) => Scene.QueuePopup(ScreenNames.ItemStorePopup, booster.Item, bought =>
    {
        if (bought is true)
            puzzleCtrl.Arm(booster.Kind, canCancel: true);
    });

    private void Draw(Booster booster, bool isActive) => ButtonOf(booster)
        .SetItemActive(isActive, IsUnlocked(booster), IsUnlimited(booster), Korvane.Wallet.GetItemCount(booster.ItemId));

    private bool IsUnlimited(Booster booster) => booster.Kind == puzzleCtrl.FreeItem;

    /// <summary>
    /// Lightning and rainbow have no gauge, so they are never charged.
    /// </summary>
    private bool IsCharged(Booster booster) => booster.Kind switch
    {
        BubbleType.Fire => puzzleCtrl.hasFireBubble,
        BubbleType.Beam => puzzleCtrl.hasBeamBubble,
        _ => false,
    };

    /// <summary>
    /// The beam is the default case here and in ButtonOf, so a new booster kind would pass for the
    /// beam until it gets a case in both.
    /// </summary>
    private bool IsUnlocked(Booster booster) => booster.Kind switch
    {
        BubbleType.Fire => puzzleCtrl.isUnlockFire,
        BubbleType.Lightning => puzzleCtrl.isUnlockLightning,
        BubbleType.Rainbow => puzzleCtrl.isUnlockRainbow,
        _ => puzzleCtrl.isUnlockBeam,
    };
}
