/*
 * Photographs the popups at the end of a level, each over a level in play. Start brings a game to
 * the point where the puzzle awaits a shot; OpenClear adds the clear popup for Clear and Box,
 * while Offer opens any other popup once for a poor player and once for a rich one. Start and
 * OpenClear hand over a running game, which their callers dispose.
 */
namespace OrbitSnap.Workbench;

/// <summary>The popups that end or prolong a level, in each of their states.</summary>
public sealed class ResultViews : IGallerySet
{
    private const int ManyCoins = 99_999;

    /// <summary>
    /// A fixed day keeps whatever follows the calendar the same from run to run.
    /// </summary>
    private static readonly DateTime Saturday = new(2026, 3, 7, 12, 0, 0);

    public IEnumerable<View> Views =>
    [
        new("result-clear", studio => Clear(studio, level: 10, stars: 3, score: 1_218_960)),
        new("result-clear-replay", studio => Clear(studio, level: 7, stars: 1, score: 860, isFirst: false)),
        new("result-clear-quest", studio => Clear(studio, level: 30, stars: 2, score: 18_960)),
        new("result-clear-video", studio => Clear(studio, level: 30, stars: 2, score: 18_960, hasVideos: true)),
        new("result-box", studio => Box(studio, level: 4, hasVideos: false)),
        new("result-box-video", studio => Box(studio, level: 20, hasVideos: true)),
        new("result-fail", studio => Offer(studio, ScreenNames.FailPopup, () => Progress.SelectLevel(24))),
        new("result-continue", studio => Offer(studio, ScreenNames.ContinuePopup, () => 0)),
        new("result-more-bubbles", studio => Offer(studio, ScreenNames.MoreBubblesPopup, () => null)),
        .. Booster.All.Select(booster =>
            new View($"result-shop-{booster.ItemId}", studio => Offer(studio, ScreenNames.ItemStorePopup, () => booster.Item))),
    ];

    /// <summary>With a level in play for the popup to stand over.</summary>
    private static GameDriver Start(Studio studio, int cleared, int coins, bool hasVideos)
    {
        var game = new GameDriver(GameSetup.Blank with
        {
            Settings = studio.Settings,
            Date = Saturday,
            LevelsCleared = cleared,
            Coins = coins,
            Fakes = hasVideos ? new FakeServices() : null,
            LiftRefusals = hasVideos,
        });
        // The level must be selected before the play scene opens, and it is the last one cleared.
        Progress.SelectLevel(cleared);
        game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter(isEdit: true));
        // Coordinate.PC may still be null while the scene opens; the pattern then fails and the
        // wait goes on.
        game.RunUntil(() => Coordinate.PC is { IsAwaitingShot: true } && game.IsSettled);
        return game;
    }

    private static GameDriver OpenClear(Studio studio, int level, int stars, int score, bool isFirst, bool hasVideos)
    {
        var game = Start(studio, level, ManyCoins, hasVideos);
        // Set before the popup opens, so that each clear view starts from the same count.
        Director.clearCount = 3;
        var scoreInfo = new ScoreInfo { score = score, star = stars };
        // The popup takes a single argument, so its four values travel in one array, and their
        // order matters.
        game.OpenPopup(ScreenNames.ClearPopup, new object[] { Progress.SelectLevel(level), scoreInfo, isFirst, false });
        return game;
    }

    private static void Clear(Studio studio, int level, int stars, int score, bool isFirst = true, bool hasVideos = false)
    {
        using var game = OpenClear(studio, level, stars, score, isFirst, hasVideos);
        game.Run(2);
        studio.Snap();
    }

    private static void Box(Studio studio, int level, bool hasVideos)
    {
        using var game = OpenClear(studio, level, stars: 3, score: 24_680, isFirst: true, hasVideos);
        // The box comes in the course of the clear popup, so the wait is for its veil, and the
        // fixed times count from there.
        game.RunUntil(() => game.IsShown("veil"));
        game.Run(0.6f);
        studio.Snap("shut");
        game.Run(2);
        studio.Snap("open");
        // With videos the double reward is taken, without them the plain claim.
        game.Tap(hasVideos ? nameof(ClearPopupHandler.OnClickDoubleReward) : nameof(ClearPopupHandler.OnClickClaim));
        game.Run(0.8f);
        studio.Snap("paying");
    }

    /// <summary>As shipped for a player who is short of coins, and with every service for a rich one.</summary>
    private static void Offer(Studio studio, string popup, Func<object?> param)
    {
        foreach (var isRich in new[] { false, true })
        {
            // The poor player has 40 coins and no services, the rich one 99,999 coins and fake
            // ones.
            using var game = Start(studio, cleared: 23, isRich ? ManyCoins : 40, hasVideos: isRich);
            // The argument is made by a function because it may act on the running game: for the
            // fail popup it selects level 24, after Start has selected 23.
            game.OpenPopup(popup, param());
            game.Run(1);
            studio.Snap(isRich ? "rich" : "short");
        }
    }
}
