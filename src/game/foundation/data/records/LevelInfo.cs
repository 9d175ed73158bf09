using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

/// <summary>Steps between the levels of one package; null past either end.</summary>
public static class LevelInfo
{
    public static Level? NextLevel(Package package, Level level) => package.levels.ElementAtOrDefault(level.num + 1);

    public static Level? PrevLevel(Package package, Level level) => package.levels.ElementAtOrDefault(level.num - 1);
}
