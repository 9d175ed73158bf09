namespace OrbitSnap.Puzzle;

/// <summary>The glint that now and then passes over an ice bubble.</summary>
public sealed class IceShineHandler : RQRecycler
{
    // Many long lives that are mostly unseen, so that neighbouring blocks do not glint in step.
    private static readonly ParticleStyle Glint = Fx.Twinkle(0.6f, (0.2f, 0.42f), Color.White) with
    {
        Burst = 1,
        Life = (1.5f, 4),
        Size = (0.5f, 0.75f),
        SizeOverLife = new Curve((0.8f, 0), (0.88f, 1), (1, 0)),
    };

    public static SceneObject Build() => Fx.Layers(PuzzleTemplates.IceShine, Glint).With(new IceShineHandler());
}
