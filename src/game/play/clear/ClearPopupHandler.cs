namespace OrbitSnap.Play;

/// <summary>
/// Celebrates a cleared level and answers a <see cref="ClearType"/>. Its parameter is an array of the level, its
/// <see cref="ScoreInfo"/>, whether this is its first clear, and whether it was a test play.
/// </summary>
public sealed partial class ClearPopupHandler : PopupHandler
{
    private const float WaitingOpacity = 0.45f;

    private Data.Level level = new();
    private bool isFirstClear;
    private bool isEdit;

    public required Label levelNumber { get; init; }
    public required Label score { get; init; }
    public required ItemCounter coins { get; init; }
    public required StarParade stars { get; init; }
    public required QuestNote questNoti { get; init; }

    /// <summary>The light around the coin counter, on while there are coins to be had.</summary>
    public required SceneObject top { get; init; }

    /// <summary>The buttons on the card that leave it; they are pale while they do not act.</summary>
    public required SceneObject exits { get; init; }

    private bool isCloseable
    {
        get;
        set
        {
            field = value;
            exits.Opacity = value ? 1 : WaitingOpacity;
        }
    }

    /// <summary>Counts up to the first locked package.</summary>
    public static int GetClearLevelCount() => DataContainer<Data.Root>.Data.packages
        .TakeWhile(package => !package.record.locked)
        .Sum(package => package.record.isClear ? package.levels.Length : package.levels.Count(level => level.record.isClear));

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        var values = (object[])param;
        var scoreInfo = (ScoreInfo)values[1];
        (level, isFirstClear, isEdit) = ((Data.Level)values[0], (bool)values[2], (bool)values[3]);
        levelNumber.Text = $"Level {level.levelNumber + 1}";
        score.Text = NumberText.Grouped(scoreInfo.score);
        coins.Refresh();

        ResetLook();
        FillBox();
        ConsiderCoinVideo();
        SetQuestNoti();
        StartRoutine(CoCelebrate(scoreInfo));
    }

    public override void OnLeavePopup()
    {
        if (CrossPromotionManager.Instance is { state: CP_State.SHOW } houseAds)
            houseAds.Hide();
        base.OnLeavePopup();
    }

    public void OnClickNext() => Leave(ClearType.Next);

    public void OnClickReplay() => Leave(ClearType.Replay);

    public void OnClickClose() => Leave(ClearType.Close);

    public void OnEscape()
    {
        if (isCloseable)
            Close(ClearType.Close);
    }

    public void SetQuestNoti()
    {
        questNoti.Refresh();
        questNoti.Owner.LocalPosition = new Vector3(0, btnNext2.Active ? -8.19f : -7.19f, -0.1f);
    }

    private void Leave(ClearType where)
    {
        if (isCloseable)
            ClickAndClose(where);
    }

    private void ResetLook()
    {
        isClaim = false;
        top.Active = false;
        ShowCoinVideo(false);
        ShutBox();
    }

    private Steps CoCelebrate(ScoreInfo scoreInfo)
    {
        yield return Wait.For(stars.CoShow(scoreInfo.star, isBest: scoreInfo.score >= level.record.bestScore));
        if (isFirstClear)
            yield return Wait.For(CoReward());
    }
}
