using static System.FormattableString;

namespace OrbitSnap.Foundation;

/// <summary>How levels are numbered and named in authoring. Episodes, levels and global indices all count from 1.</summary>
public static class EpisodeLayout
{
    public const int EpisodeCount = 39;
    public const int LevelsPerEpisode = 20;
    public const int LevelCount = EpisodeCount * LevelsPerEpisode;

    /// <summary>The folder of a data set that holds its episode folders.</summary>
    public const string Category = "000_NORMAL";

    public static int GlobalIndex(int episode, int level) => (episode - 1) * LevelsPerEpisode + level;

    public static int EpisodeOf(int globalIndex) => (globalIndex - 1) / LevelsPerEpisode + 1;

    public static int LevelInEpisode(int globalIndex) => (globalIndex - 1) % LevelsPerEpisode + 1;

    public static string PackageName(int episode) => Invariant($"Episode{episode}");

    public static string EpisodeDirectory(int episode) => Invariant($"{episode:D3}_episode{episode}");

    public static string EpisodePath(int episode) => $"{Category}/{EpisodeDirectory(episode)}";

    public static string LevelPath(int episode, int level) => Invariant($"{EpisodePath(episode)}/{level}");

    public static string LevelPath(int globalIndex) => LevelPath(EpisodeOf(globalIndex), LevelInEpisode(globalIndex));
}
