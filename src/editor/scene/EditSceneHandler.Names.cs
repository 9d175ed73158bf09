/*
 * Forwards the scene's questions about level paths and numbers to EpisodeLayout and AssetPaths,
 * which hold the rules. The members are static and need no open scene.
 */
namespace OrbitSnap.Editor;

// The names and numbers of the level files; see EpisodeLayout.
public sealed partial class EditSceneHandler
{
    public static string GetEpisodeDirectory(int episodeNumber) => EpisodeLayout.EpisodeDirectory(episodeNumber);

    public static string GetEpisodePath(int episodeIndex) => EpisodeLayout.EpisodePath(episodeIndex);

    /// <summary>
    /// The overload with a single argument returns an episode's folder, so a call that drops
    /// levelIndex still compiles but gets another kind of path.
    /// </summary>
    public static string GetLevelPath(int episodeIndex, int levelIndex) => EpisodeLayout.LevelPath(episodeIndex, levelIndex);

    /// <summary>The episode's folder in the current data set.</summary>
    public static string GetLevelPath(int episodeNumber) => AssetPaths.EpisodeFolder(SetName, episodeNumber);

    public static int GetGlobalLevelIndex(int episodeIndex, int levelIndex) =>
        EpisodeLayout.GlobalIndex(episodeIndex, levelIndex);

    public static int GetEpisodeIndex(int globalLevelIndex) => EpisodeLayout.EpisodeOf(globalLevelIndex);

    public static int GetRelativeLevelIndex(int globalLevelIndex) => EpisodeLayout.LevelInEpisode(globalLevelIndex);
}
