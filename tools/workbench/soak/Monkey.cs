using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Workbench.Soak;

/// <summary>Does whatever a player and a machine can do to the game, at any moment.</summary>
public sealed class Monkey
{
    /// <summary>A sensible player gets from anywhere to a landed shot within so many tries.</summary>
    private const int Patience = 400;

    private static readonly string[] HeldBackPopups =
    [
        ScreenNames.SpecialOfferPopup, ScreenNames.WeekendSalePopup, ScreenNames.HolidayPackPopup, ScreenNames.AdsFreePopup,
        ScreenNames.HavingFunPopup,
    ];

    private readonly WatchedGame game;
    private readonly Rng rng;
    private readonly Action[] deck;

    public Monkey(WatchedGame game, Rng rng)
    {
        (this.game, this.rng) = (game, rng);
        (int Weight, Action Deed)[] deeds =
        [
            (rng.Pick([10, 40, 150]), PlayOn),
            (25, TapAnyButton),
            (15, () => game.Tap(AnyPoint())),
            (8, () => game.Drag(AnyPoint(), AnyPoint(), rng.Range(0, 0.4f), release: rng.Chance(0.8f))),
            (2, () => game.World.Input.TurnWheel(rng.Range(-5f, 5f))),
            (6, () => game.Tap(Key.Escape)),
            (25, () => game.RunFrames(rng.Range(1, 40))),
            (2, Minimise),
            (1, Meddle),
            (game.Fakes == null ? 0 : 6, UseWhatIsHeldBack),
        ];
        deck = [.. deeds.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight))];
    }

    public void Act()
    {
        rng.Pick(deck)();
        ReturnAfterQuitting();
    }

    /// <summary>A restart would hide a dead end, so the way on is proved first, or the game is cut off where it stands.</summary>
    public void Restart()
    {
        if (game.FramesRun >= SoakRun.Length || rng.Chance(0.5f))
            ProveWayOn();
        game.Restart(orderly: rng.Chance(0.5f));
    }

    /// <summary>Plays sensibly until a shot has landed.</summary>
    public void ProveWayOn()
    {
        for (var tries = 0; tries < Patience; tries++)
        {
            var (puzzle, shots) = (Coordinate.PC, Coordinate.PC?.moveCount);
            PlayOn();
            game.RunUntil(() => puzzle is not { IsRunning: true, moveShooter: not null } || game.PopupName != null);
            if (puzzle?.moveCount > shots)
                return;
            ReturnAfterQuitting();
        }

        throw new SoakFailure($"The player cannot go on from '{game.SceneName}', '{game.PopupName}', locked: {Scene.IsLocked}.");
    }

    private Vector2 AnyPoint() => new(rng.Range(-20f, Screen.Width + 20), rng.Range(-20f, Screen.Height + 20));

    private void TapAnyButton()
    {
        if (game.Buttons.ToList() is [_, ..] buttons)
            game.Tap(rng.Pick(buttons).Owner);
    }

    private void Minimise()
    {
        game.World.SetPaused(true);
        game.Clock.Now += TimeSpan.FromMinutes(rng.Range(0, 90));
        game.World.SetPaused(false);
    }

    /// <summary>The rarer upsets.</summary>
    private void Meddle()
    {
        if (rng.Chance(0.6f))
            game.Clock.Now += TimeSpan.FromHours(rng.Pick([rng.Range(-200, 0), rng.Range(1, 100), 24 * 365]));
        else
            Restart();
    }

    /// <summary>Changes how the outside services answer, and opens what no button leads to.</summary>
    private void UseWhatIsHeldBack()
    {
        if (game.Fakes is not { } fakes)
            return;
        (fakes.Store.Outcome, fakes.Videos.Outcome) = (rng.Chance(0.6f), rng.Chance(0.6f));
        fakes.Device.IsReachable = rng.Chance(0.8f);
        if (game is not { IsSettled: true, SceneName: ScreenNames.LevelScene, PopupName: null })
            return;
        ChallengeHelper.Init();
        if (ChallengeHelper.GetIsShowWeekdaysQuest() && rng.Chance(0.7f))
            Scene.ChangeTo(ScreenNames.ChallengeScene);
        else
            Scene.ShowPopup(rng.Pick(HeldBackPopups));
    }

    /// <summary>One step of a player who wants to play: a good shot, a way out of a popup, or a level of the map.</summary>
    private void PlayOn()
    {
        game.Release();
        if (game.PopupName != null && rng.Chance(0.3f))
            game.Tap(rng.Chance(0.5f) ? Screen.Size / 2 : AnyPoint());
        else if (game.PopupName != null && rng.Chance(0.3f))
            game.Tap(Key.Escape);
        else if (game.PopupName != null || game.SceneName == ScreenNames.ChallengeScene)
            TapAnyButton();
        else if (game.SceneName == ScreenNames.LevelScene)
            OpenLevel();
        else if (game.IsSettled && Coordinate.PC is { IsAwaitingShot: true, ballChangeState: BallChangeState.None } puzzle)
            new Bot(game, puzzle, rng).Act();
        game.RunFrames(rng.Range(5, 30));
    }

    private void OpenLevel()
    {
        var open = game.Buttons
            .Where(button => button.Owner.GetInParents<LevelHandler>()?.level is { record.locked: false })
            .ToList();
        if (open.Count > 0)
            game.Tap(rng.Pick(open).Owner);
        else
            game.Drag(Screen.Size * new Vector2(0.5f, 0.9f), Screen.Size * new Vector2(0.5f, 0.2f), 0.1f);
    }

    private void ReturnAfterQuitting()
    {
        if (game.World.WantsToQuit)
            game.Restart();
    }
}
