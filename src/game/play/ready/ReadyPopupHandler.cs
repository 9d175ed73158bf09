/*
 * Fills the popup from a level on entry and closes it with a dictionary that SaysPlay can read.
 * Play is accepted only after OnDidEnterPopup, whereas closing and escape work at once and answer
 * with Declined.
 */
namespace OrbitSnap.Play;

/// <summary>Presents the level that it is given and asks whether to play it; <see cref="SaysPlay"/> reads its answer.</summary>
public sealed class ReadyPopupHandler : PopupHandler
{
    private const string IsPlayKey = "isPlay";

    private bool isClickable;

    public required IReadOnlyList<SceneObject> stars { get; init; }
    public required ColorRow colors { get; init; }
    public required Label mission { get; init; }
    public required Label levelNumber { get; init; }

    private static Dictionary<string, object> Declined => new() { [IsPlayKey] = false };

    /// <summary>
    /// Null or any other type of result counts as no. A dictionary must hold the key, since the
    /// lookup does not allow for a missing one.
    /// </summary>
    public static bool SaysPlay(object? result) => result is IDictionary<string, object> answer && answer[IsPlayKey] is true;

    public static string MissionOf(Data.Level level) => $"Pop all bubbles\nin {level.boardCondition.moveCount} moves!";

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        var level = (Data.Level)param;
        isClickable = false;
        // Stored numbers start at 0, so level 0 is shown as Level 1.
        levelNumber.Text = $"Level {level.levelNumber + 1}";
        mission.Text = MissionOf(level);
        foreach (var (i, star) in stars.Index())
            star.Active = i < level.record.starCount;
        // A level without a colour list gets an empty row, which hides every bubble.
        colors.Show(level.boardCondition.color ?? []);
    }

    public void OnDidEnterPopup() => isClickable = true;

    public void OnClickPlay()
    {
        if (isClickable)
            ClickAndClose(new Dictionary<string, object> { [IsPlayKey] = true, [PuzzleSceneHandler.AddMoveCountKey] = 0 });
    }

    public void OnClickClose() => ClickAndClose(Declined);

    public void OnEscape() => Close(Declined);
}
