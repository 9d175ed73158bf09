namespace OrbitSnap.Workbench;

/// <summary>Every tutorial card over its own level, and a second moment of those whose picture moves.</summary>
public sealed class TutorialViews : IGallerySet
{
    public IEnumerable<View> Views =>
        TutorialInfo.tutorials.Select(card => new View($"tutorial-{card.num:D3}-{card.step}", studio => Shoot(studio, card)));

    private static void Shoot(Studio studio, TutorialInfo.Tutorial card)
    {
        using var game = new GameDriver(GameSetup.Blank with { Settings = studio.Settings, LevelsCleared = card.num - 1 });
        game.OpenCard(card);
        game.Run(1.1f);
        studio.Snap();
        if (card.popupType != TutorialInfo.Tutorial.Full)
            return;

        game.Run(1.2f);
        studio.Snap("later");
    }
}
