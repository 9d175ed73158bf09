namespace OrbitSnap.Puzzle;

/// <summary>The moments of play at which a level may have a tutorial card: the cards' step numbers.</summary>
public enum TutorialCue
{
    LevelStart = 0,
    BubblesDropped = 1,
    BombLoaded = 2,
    BeamCharging = 3,
    BeamLoaded = 4,
    FreeItemLoaded = 5,
    FreeItemUnused = 6,
}

/// <summary>The screen that answers the controller's cues.</summary>
public interface ITutorialStage
{
    /// <summary>After <see cref="TutorialCue.BubblesDropped"/> the screen must hand the launcher back, card or no card.</summary>
    void ShowTutorial(int step);
}
