namespace OrbitSnap.Play;

/// <summary>The reward box is full after the first four cleared levels, and then after every eight.</summary>
public static class RewardBoxRules
{
    private const int FirstBox = 4;
    private const int LevelsPerBox = 8;

    /// <summary>The coins of the first boxes; every later one pays as the last of these.</summary>
    private static ReadOnlySpan<int> levelClearCoin => [5, 7, 10, 12, 15];

    /// <summary>In percent, with so many levels cleared. A box that has just been filled counts as full.</summary>
    public static float Fill(int cleared)
    {
        var (done, span) = cleared <= FirstBox ? (cleared, FirstBox) : (cleared - FirstBox, LevelsPerBox);
        return done % span == 0 ? KitProgress.Full : KitProgress.Full * (done % span) / span;
    }

    /// <summary>Whether the first clear of a level, by its stored number, fills the box.</summary>
    public static bool IsFilledBy(int levelNumber) => Fill(levelNumber + 1) >= KitProgress.Full;

    /// <summary>The coins in the box that so many cleared levels fill.</summary>
    public static int Coins(int cleared) =>
        levelClearCoin[Math.Min((cleared - FirstBox) / LevelsPerBox, levelClearCoin.Length - 1)];
}
