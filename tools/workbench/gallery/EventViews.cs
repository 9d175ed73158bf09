/*
 * Photographs the map's popups in the states a player meets. Each method starts its own game
 * through Start, so no state carries over between views, and writes preferences or quest progress
 * before opening the popup that shows them. Buttons are tapped by the name of their handler
 * method, and the Run between a tap and a Snap picks the moment of the animation. Glance closes
 * its popup again, so that several can share one game.
 */
namespace OrbitSnap.Workbench;

/// <summary>The popups that open over the map, each in all its states.</summary>
public sealed class EventViews : IGallerySet
{
    private const int LevelsCleared = 30;

    /// <summary>One that the player has reached, and that opens with no tutorial.</summary>
    private const int LevelInPlay = 28;

    public IEnumerable<View> Views =>
    [
        new("event-daily-first", studio => Daily(studio, "0,0,0,0,0,0,0")),
        new("event-daily-last", studio => Daily(studio, "1,1,1,1,1,1,0")),
        new("event-spin", studio => Spin(studio, videos: null)),
        new("event-spin-video", studio => Spin(studio, new FakeServices())),
        new("event-quest", Quest),
        new("event-toast", Toast),
        new("prompt", Prompts),
    ];

    private static GameDriver Start(Studio studio, FakeServices? fakes = null) => MapVisit.Quiet(new GameSetup
    {
        Settings = studio.Settings,
        LevelsCleared = LevelsCleared,
        Coins = 99_850,
        Date = MapVisit.Saturday,
        LiftRefusals = true,
        Fakes = fakes,
    });

    private static void Daily(Studio studio, string flags)
    {
        using var game = Start(studio);
        // Written after the game has started and before the popup opens, or the popup would come
        // up without them. There are seven flags: all 0 gives the first reward, six 1s and a 0 the
        // last.
        Preferences.SetString(DailyRewardModel.FlagsKey, flags);
        game.OpenPopup(ScreenNames.DailyPopup);
        studio.Snap();
        game.Tap(nameof(DailyPopupHandler.OnClickClaim));
        game.Run(0.75f);
        studio.Snap("claimed");
    }

    private static void Spin(Studio studio, FakeServices? videos)
    {
        using var game = Start(studio, videos);
        // Stored before the popup opens, so that the wheel comes up ready to spin.
        Preferences.SetString(LuckySpinModel.TimeKey, TimeStamp.None);
        game.OpenPopup(ScreenNames.LuckySpinPopup);
        studio.Snap("1-ready");
        game.Tap(nameof(LuckySpinPopupHandler.OnClickStop));
        game.Run(2);
        studio.Snap("2-spinning");
        // Run times add up: this picture is six seconds after the tap on stop, the one before it
        // two.
        game.Run(4);
        studio.Snap("3-prize");
        game.Tap(nameof(LuckySpinPopupHandler.OnClickClaim));
        game.Run(0.8f);
        studio.Snap("4-paying");
        game.Run(3);
        studio.Snap("5-waiting");
    }

    private static void Quest(Studio studio)
    {
        using var game = Start(studio);
        Glance(studio, game, "1-new", ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.UNIT);
        MapVisit.FinishQuest();
        // Half the quest's quantity, rounded down, so that the ladder stands partway: a quest for
        // 25 would have 12 collected.
        MapVisit.Collect(QuestHelper.GetEvent().CurrentQuest.quantity / 2);
        QuestHelper.SaveCollect();
        Glance(studio, game, "2-ladder", ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.ALL);
        Glance(studio, game, "3-warning", ScreenNames.WeekendQuestAlertPopup, WEEKEND_QUEST_ALERT_TYPE.QUEST_ALERT);

        game.OpenPopup(ScreenNames.WeekendQuestAlertPopup, WEEKEND_QUEST_ALERT_TYPE.QUEST_COMPLETE);
        studio.Snap("4-reward");
        game.Tap(nameof(WeekendQuestAlertPopupHandler.CoOnClickGet));
        game.Run(0.7f);
        studio.Snap("5-claimed");
        // The reward popup must have closed by itself before the quests move on, or the next popup
        // would open over it.
        game.WaitForNoPopup();

        MapVisit.FinishQuest();
        MapVisit.FinishQuest();
        Glance(studio, game, "6-done", ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.ALL);
    }

    private static void Toast(Studio studio)
    {
        using var game = Start(studio);
        Play(game, LevelInPlay);
        // Collected during play, with no popup opened by hand: the toast comes from the
        // collecting, and the two seconds give it time to appear.
        MapVisit.Collect(128);
        game.Run(2);
        studio.Snap();
    }

    private static void Prompts(Studio studio)
    {
        using var game = Start(studio);
        Glance(studio, game, "settings", ScreenNames.SettingPopup, SettingPopupHandler.SettingMode);
        Glance(studio, game, "exit", ScreenNames.ExitPopup);
        Glance(studio, game, "rate", ScreenNames.RatePopup);
        Glance(studio, game, "having-fun", ScreenNames.HavingFunPopup);
        Glance(studio, game, "feedback", ScreenNames.FeedBackPopup);
        Glance(studio, game, "thanks", ScreenNames.HavingFunCompletePopup);

        // The pause belongs to a level in play, and is opened by its button there.
        RQSoundHelper.EnableBGM = false;
        Play(game, LevelInPlay);
        game.Tap(nameof(IPlayButtons.OnClickPause));
        game.WaitForPopup(ScreenNames.SettingPopup);
        studio.Snap("pause");
    }

    private static void Play(GameDriver game, int shownNumber)
    {
        // The level is selected first, because Parameter() is given no number and the scene has no
        // other word of which level to play.
        Progress.SelectLevel(shownNumber);
        game.OpenScene(ScreenNames.PlayScene, PlaySceneHandler.Parameter());
        // A puzzle that awaits a shot is not enough, as a popup may still cover it; both
        // conditions must hold at once.
        game.RunUntil(() => game.Handler<PlaySceneHandler>().puzzleCtrl.IsAwaitingShot && game.PopupName == null);
    }

    private static void Glance(Studio studio, GameDriver game, string moment, string popup, object? param = null)
    {
        game.OpenPopup(popup, param);
        studio.Snap(moment);
        // Closes the popup and waits until none is left, so that the next one opens over the bare
        // map.
        Scene.ClosePopup(popup);
        game.WaitForNoPopup();
    }
}
