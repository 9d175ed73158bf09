namespace OrbitSnap.Meta;

/// <summary>How far along the road the player has come.</summary>
/// <param name="LastUnlocked">A level number, from 0.</param>
public readonly record struct MapProgress(int LastUnlocked, int LevelCount)
{
    public static MapProgress Of(Data.Root root) => new(root.LastLevelNumber() - 1, root.packages.Sum(it => it.levels.Length));
}
