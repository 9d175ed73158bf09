/*
 * Photographs effects at seven ages in a single picture. The views list factories, one per row;
 * Shoot calls each of them once per column on an empty stage and lets time pass between columns,
 * so that one snapshot at the end shows them all.
 */
namespace OrbitSnap.Workbench;

/// <summary>The bursts of a level as film strips: each row is one effect, ever older from left to right.</summary>
public sealed class EffectStrips : IGallerySet
{
    private static readonly float[] Ages = [0.04f, 0.1f, 0.17f, 0.25f, 0.35f, 0.5f, 0.7f];

    public IEnumerable<View> Views =>
    [
        new("effects-small", studio => Shoot(studio, 3.4f, [
            Pop(BubbleColor.Red), Pop(BubbleColor.Blue), Pop(BubbleColor.Orange),
            stage => Burst(stage).Also(it => it.StartRainbowAnimation()).Owner,
            Pooled(PuzzleTemplates.IceCracker), Pooled(PuzzleTemplates.ChainCracker), Pooled(PuzzleTemplates.IronCrash),
            stage => RQPool.GetItem(PuzzleTemplates.WoodCrash, stage).Also(it => it.Require<WoodCrashHandler>().Play(true)),
            Pooled(PuzzleTemplates.PaintChange), stage => BubbleParticles.CloudDeath().Spawn(stage)])),
        new("effects-large", studio => Shoot(studio, 7.5f, [
            Pooled(PuzzleTemplates.BurningBig), Pooled(PuzzleTemplates.MagicPang)])),
    ];

    /// <summary>
    /// Returns a function rather than an object, so that every column fetches its own instance when
    /// its turn comes.
    /// </summary>
    private static Func<SceneObject, SceneObject> Pooled(string template) => stage => RQPool.GetItem(template, stage);

    private static Func<SceneObject, SceneObject> Pop(BubbleColor color) =>
        stage => Burst(stage).Also(it => it.StartAnimation((int)color)).Owner;

    private static MatchAnimationHandler Burst(SceneObject stage) =>
        RQPool.GetItem(PuzzleTemplates.MatchAnimation, stage).Require<MatchAnimationHandler>();

    private static void Shoot(Studio studio, float pitch, Func<SceneObject, SceneObject>[] effects)
    {
        var canvas = new Vector2(Ages.Length, effects.Length) * pitch * Screen.PixelsPerUnit;
        using var driver = studio.StartEmpty(out var stage, canvas);
        FoundationResources.Register();
        PuzzleTemplates.Register();
        // The oldest column is spawned first, and each run adds the difference to the next younger
        // age. The last column gets 0.2 + 0.15 + 0.1 + 0.08 + 0.07 + 0.06 + 0.04 = 0.7 s, the
        // first only 0.04 s, as the missing age before it counts as 0. Ages must therefore ascend.
        for (var column = Ages.Length - 1; column >= 0; column--)
        {
            for (var row = 0; row < effects.Length; row++)
                effects[row](stage).At((column - (Ages.Length - 1) / 2f) * pitch, ((effects.Length - 1) / 2f - row) * pitch);
            driver.Run(Ages[column] - Ages.ElementAtOrDefault(column - 1));
        }

        studio.Snap();
    }
}
