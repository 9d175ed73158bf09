/*
 * Binds one pooled ball to a level and shows the state of its saved record. SetData stores the
 * pair and calls DoDataExchange, which can also be called alone to repaint after the record has
 * changed. A tap arrives at OnClick_Self, which passes an unlocked level on to the scene's
 * LevelSceneHandler. Until SetData has run, package and level are null, so there is nothing to
 * repaint or open.
 */
namespace OrbitSnap.Meta;

/// <summary>One level's ball on the map.</summary>
public sealed class LevelHandler : RQRecycler
{
    public const string TemplateName = "Level";

    private const float NumberSize = 0.65f;
    private const float LongNumberSize = 0.6f;
    private const int FirstLongNumber = 100;
    private const float LockedNumberScale = 0.9f;


    /// <summary>The packages take turns with these.</summary>
    internal static readonly Hue[] colors =
    [
        Hue.Green, new("sky", Color.Hex(0x06547F)), Hue.Blue, new("pink", Color.Hex(0x7A0A62)), Hue.Red,
        new("orange", Hue.Gold.Outline),
    ];

    internal static readonly TextStyle LockedLettering = TextStyles.Outlined with { Fill = Palette.Lavender };

    public required SceneObject lockObj { get; init; }
    public required SceneObject unlockObj { get; init; }
    public required SceneObject curEffect { get; init; }
    public required SceneObject[] star { get; init; }

    /// <summary>The empty places behind the stars, which only a cleared level shows.</summary>
    public required SceneObject starSlots { get; init; }

    public required Sprite box { get; init; }
    public required Sprite btnSprite { get; init; }
    public required Label levelnum { get; init; }

    public Data.Package? package { get; private set; }
    public Data.Level? level { get; private set; }

    /// <summary>For developers: opens the way to a level, with everything before it cleared with three stars.</summary>
    public static void Cheat(Data.Package package, Data.Level level)
    {
        // This counts on index being the package's place in the list: for index 2 it takes
        // packages 0, 1 and 2.
        foreach (var passed in DataContainer<Data.Root>.Data.packages.Take(package.index + 1))
        {
            passed.record.locked = false;
            // Earlier packages become clear, while the chosen one keeps the flag it had.
            passed.record.isClear |= passed != package;
            passed.SaveContext();
            foreach (var reached in passed.levels.Where(it => it.levelNumber <= level.levelNumber))
                CheatLevel(reached, isPassed: reached != level);
        }
    }

    public void SetData(Data.Package newPackage, Data.Level newLevel)
    {
        (package, level) = (newPackage, newLevel);
        DoDataExchange();
    }

    public void DoDataExchange()
    {
        if (package == null || level == null)
            return;

        // With six hues, the package of index 6 is green again. The hue's name also completes the
        // ball's sprite name, so a new hue needs a picture to match.
        var (record, hue) = (level.record, colors[package.index % colors.Length]);
        ShowNumber(level.levelNumber + 1, record.locked, hue);
        (lockObj.Active, unlockObj.Active) = (record.locked, !record.locked);
        btnSprite.SpriteName = "obj_levelball_" + hue.Name;
        starSlots.Active = record.isClear;
        for (var i = 0; i < star.Length; i++)
            star[i].Active = i < record.starCount;
        // The gift shows only while it is still to be won, so claiming it hides it for good.
        box.Owner.Active = RewardBoxRules.IsFilledBy(level.levelNumber) && !record.isGainReward;
        curEffect.Active = !record.locked && !record.isClear;
    }

    public void OnClick_Self()
    {
        UiSound.Button();
        if (package == null || level == null)
            return;

        // This comes before the test of the lock, so that a locked level is already open when it
        // is tested.
        if (Korvane.Profile.IsEnableCheat)
            Cheat(package, level);
        if (!level.record.locked)
            Scene.FindSceneRoot(Owner)?.Get<LevelSceneHandler>()?.OnClickLevel(package, level);
    }

    private static void CheatLevel(Data.Level level, bool isPassed)
    {
        var record = level.record;
        record.locked = false;
        // The chosen level skips this part: it is unlocked but keeps its own stars, score and
        // reward state.
        if (isPassed)
        {
            (record.isClear, record.isGainReward) = (true, true);
            (record.starCount, record.bestScore) = (3, level.boardCondition.starScore[2]);
        }

        level.SaveContext();
    }

    private void ShowNumber(int number, bool isLocked, Hue hue)
    {
        // The level with levelNumber 99 shows as 100 and so takes the smaller size; while locked
        // it shrinks further, to 0.6 * 0.9 = 0.54.
        var size = number < FirstLongNumber ? NumberSize : LongNumberSize;
        levelnum.Text = NumberText.Plain(number);
        levelnum.Style = isLocked ? LockedLettering.Sized(size * LockedNumberScale) : hue.Lettering(size);
    }
}
