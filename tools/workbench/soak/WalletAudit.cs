/*
 * Compares every wallet count with the one from the previous check, and throws SoakFailure when no
 * popup or shot explains the difference. The first counts are taken at construction, so
 * WatchedGame drops its audit during a restart and builds a new one afterwards. Check belongs
 * after each frame, because it spots new shots and recently open popups by what earlier calls
 * recorded.
 */
using static OrbitSnap.Screens.ScreenNames;

namespace OrbitSnap.Workbench.Soak;

/// <summary>Looks at the wallet after every frame, and demands a cause on the screen for each change.</summary>
public sealed class WalletAudit
{
    public static readonly string[] Items = [ItemIds.Coin, .. Booster.All.Select(booster => booster.ItemId)];

    /// <summary>A popup's close callback may pay after the popup has gone.</summary>
    private const int GraceFrames = 2;

    private static readonly string[] SellForCoins =
        [ContinuePopup, MoreBubblesPopup, ItemStorePopup, LuckySpinPopup, ChallengePopup];

    private static readonly string[] Give =
    [
        ClearPopup, ContinuePopup, ItemStorePopup, TutorialPopup, DailyPopup, LuckySpinPopup, WeekendQuestAlertPopup,
        ChallengeAlertPopup, StorePopup, FreeCoinsPopup, SpecialOfferPopup, WeekendSalePopup, HolidayPackPopup, BundlePackPopup,
    ];

    private readonly int[] counts = Array.ConvertAll(Items, Korvane.Wallet.GetItemCount);
    private readonly Dictionary<string, int> lastOpen = [];
    private BubbleHandler? lastShot;

    /// <summary>A closing popup has left the stack, but is still on the screen.</summary>
    private string? onTop;

    public void Check()
    {
        // Keeping the old name while a popup closes refreshes its lastOpen entry, so the grace
        // frames start only once closing ends.
        onTop = Scene.IsPopupClosing ? onTop : Scene.CurrentPopup()?.Name;
        if (onTop != null)
            lastOpen[onTop] = Time.FrameCount;
        var shot = Coordinate.PC?.moveShooter;
        foreach (var (index, id) in Items.Index())
        {
            var count = Korvane.Wallet.GetItemCount(id);
            // Only the step below zero fails by itself. A shot can excuse a change only in the
            // first check that sees it.
            if ((count < 0 && counts[index] >= 0) || !HasCause(id, count - counts[index], shot == lastShot ? null : shot))
                throw new SoakFailure($"'{id}' went from {counts[index]} to {count} without a cause.");
            counts[index] = count;
        }

        lastShot = shot;
    }

    /// <summary>
    /// A booster going from 3 to 2 needs a just-fired bubble of its kind; 3 to 1 in one check
    /// always fails.
    /// </summary>
    private bool HasCause(string id, int change, BubbleHandler? justFired) => change switch
    {
        0 => true,
        > 0 => Give.Any(IsOpen),
        _ when id == ItemIds.Coin => SellForCoins.Any(IsOpen),
        -1 => Booster.All.Any(booster => booster.ItemId == id && booster.Kind == justFired?.Kind),
        _ => false,
    };

    /// <summary>
    /// A popup last recorded at frame 100 still counts at 102, but not at 103.
    /// </summary>
    private bool IsOpen(string popup) =>
        Scene.IsPopupOpen(popup) || (lastOpen.TryGetValue(popup, out var frame) && Time.FrameCount - frame <= GraceFrames);
}
