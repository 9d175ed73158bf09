namespace OrbitSnap.Tests.Puzzle;

/// <summary>A world with the pool and its templates, the sounds, and a camera that looks at <see cref="Stage"/>.</summary>
public abstract class EffectBench : IDisposable
{
    protected EffectBench()
    {
        Driver = new Driver(new WorldSettings { Content = BakedContent.Default });
        FoundationResources.Register();
        RQSound.RegisterSettings();
        PuzzleTemplates.Register();
        Stage = new SceneObject("stage") { new Camera().At(0, 0, -100) }.Spawn();
    }

    protected Driver Driver { get; }

    protected SceneObject Stage { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Driver.Dispose();
    }

    protected T Take<T>(string template, SceneObject? parent = null) where T : class =>
        RQPool.GetItem(template, parent ?? Stage).Require<T>();
}
