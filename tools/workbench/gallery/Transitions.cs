namespace OrbitSnap.Workbench;

/// <summary>Each kind of scene change, half way through the part of it that shows.</summary>
public sealed class Transitions : IGallerySet
{
    // An iris starts far outside the view, so it is half closed only this far into the leave half.
    private const float IrisMidpoint = 0.68f;

    public IEnumerable<View> Views => Transition.AllKinds()
        .Select(kind => new View($"transition-{kind.Name.ToLowerInvariant()}", studio => Shoot(studio, kind)));

    private static void Shoot(Studio studio, Transition kind)
    {
        using var game = new GameDriver(GameSetup.Blank with { Settings = studio.Settings, GameScreens = false });
        Scene.CurrentScene()!.With(new NightSky().At(0, 0, 1), new Sprite("logo").At(0, 0));
        game.Run(1);

        (Scene.TransitionName, Scene.SceneChangeTime) = (kind.Name, 2);
        Scene.ChangeTo(BlankScene.Name);
        game.Run(kind is IrisTransition ? IrisMidpoint : 0.5f);
        studio.Snap();
    }
}
