namespace OrbitSnap.Workbench;

public sealed class PlayViews : IGallerySet
{
    public IEnumerable<View> Views => [new("play-start", studio =>
    {
        using var game = new GameDriver(new GameSetup { Settings = studio.Settings });
        game.WaitForPopup(ScreenNames.ReadyRibbonPopup);
        studio.Snap("ribbon");
        game.Run(2);
        studio.Snap();
    })];
}
