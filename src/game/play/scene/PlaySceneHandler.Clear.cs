namespace OrbitSnap.Play;

// A level won: the bonus and its skip, the records, the clear popup, and the way on.
public sealed partial class PlaySceneHandler
{
    /// <summary>A newcomer watches the whole bonus; from this shown level on it can be skipped.</summary>
    private const int FirstSkipLevel = 7;

    private const int MilestoneLevel = 21;
    private const float SkipFadeSeconds = 0.5f;

    /// <summary>The hint, whose touch area covers the screen.</summary>
    public required Label tapToSkip { get; init; }

    private static Data.Package CurrentPackage =>
        Levels.currentPackage ?? throw new InvalidOperationException("A level of the map needs a current package.");

    public void OnClickTapToSkip() => puzzleCtrl.Skip();

    public override void OnClear(ScoreInfo scoreInfo)
    {
        if (tapToSkip.Owner.Active)
            tapToSkip.TweenAlpha(0, SkipFadeSeconds).WithId(this);
        StopMusic();

        var isFirstClear = !currentlevel.record.isClear;
        if (!isEdit)
        {
            Streak.CountClear(currentlevel);
            LevelRecords.SaveClear(CurrentPackage, currentlevel, scoreInfo);
        }

        RQSoundHelper.Play("play_clear");
        OnCloseClearRibbonPopup(isFirstClear, scoreInfo);
        ReportClear(isFirstClear, scoreInfo.score);
        VemlaEnd(isSuccess: true, scoreInfo.star);
    }

    /// <param name="isMove">It is the level's first clear.</param>
    public void OnCloseClearRibbonPopup(bool isMove, ScoreInfo scoreInfo)
    {
        if (isMove && ShownLevel == MilestoneLevel)
            Director.Instance.SendFirebaseLog($"clear_{MilestoneLevel}");
        QuestHelper.SaveCollect();
        Scene.QueuePopup(ScreenNames.ClearPopup, new object[] { currentlevel, scoreInfo, isMove, isEdit }, result =>
        {
            if (result is ClearType type)
                OnCloseClearPopup(type, isMove);
        });
    }

    public void OnCloseClearPopup(ClearType type, bool isMove)
    {
        if (isEdit && type != ClearType.Replay)
            Leave();
        else
            MoveLevel(type, isMove);
    }

    /// <summary>The next level is loaded in place. After the game's last one, Next leads to the map as Close does.</summary>
    public void MoveLevel(ClearType type, bool isMove)
    {
        if (type == ClearType.Replay)
        {
            RePlay(isAddBeam: false);
        }
        else if (type == ClearType.Next && LevelRecords.After(CurrentPackage, currentlevel) is var (package, level))
        {
            (Levels.currentPackage, Levels.currentLevel) = (package, level);
            DoDataExchange();
        }
        else
        {
            LevelSceneHandler.Open(isMove);
        }
    }

    protected override Steps CoClearAnimation()
    {
        yield return Wait.For(base.CoClearAnimation());

        // A bonus with nothing to spend is over by now, and the clear popup is up.
        if (ShownLevel < FirstSkipLevel || Scene.IsPopupOpen())
            yield break;
        tapToSkip.Owner.Active = true;
        tapToSkip.TweenAlpha(1, SkipFadeSeconds).From(0).WithId(this);
        stage.Boosters.Slider.TweenLocalY(-BoosterBar.Travel, SkipFadeSeconds).WithId(this);
    }
}
