/*
 * Gives data tests a world, a temporary data folder and a sample tree to encode, save or compare.
 * The constructor points the asset path at the folder and sends the world's log to a writer, so
 * that a test can read which damage was reported. Derived classes run their own constructors after
 * this one and can therefore register resources and set preferences at once.
 */
using OrbitSnap.Data;

namespace OrbitSnap.Tests.Foundation;

/// <summary>An empty world with a data folder of its own, and a small tree that uses every field.</summary>
public abstract class DataFixture : IDisposable
{
    private readonly World world;

    protected DataFixture()
    {
        // Property initialisers run before this body, so the log and the folder already exist
        // here.
        world = new World(new WorldSettings { Content = BakedContent.Default, Log = Damage });
        AssetPaths.DataPath = Folder.Root;
    }

    protected TemporaryFolder Folder { get; } = new();

    /// <summary>What the world has reported of damage that it read past.</summary>
    protected StringWriter Damage { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        world.Dispose();
        Folder.Dispose();
    }

    /// <summary>
    /// The author marks a tree, so that a test can tell which of several loaded trees a level came
    /// from. The default name has a letter outside ASCII, which an encoding must carry through.
    /// </summary>
    protected static Root SampleTree(string author = "Zoë") => new()
    {
        packages =
        [
            new Package
            {
                name = "Episode12",
                levelCount = 1,
                levels =
                [
                    new Level
                    {
                        author = author,
                        index = 221,
                        d = 3,
                        bubbles = [new Bubble { x = 3, y = 1, c = 2, t = 20 }],
                        boardCondition = { color = [0, 2], startColor = [2], starScore = [50, 900, 20000], moveCount = 0 },
                    },
                ],
            },
        ],
        weekendQuests =
        [
            new WeekendQuests
            {
                index = 4,
                name = "Big Bang",
                collectBlocks = [new CollectBlock { blockNumber = 7, color = -1 }],
                quests = [new WeekendQuest { index = 1, quantity = 5, rewardItems = [new() { count = 30, id = "coin" }] }],
            },
        ],
    };

    /// <summary>The files of a tree's text form, by name.</summary>
    protected static Dictionary<string, string> TextFormOf(Root root)
    {
        var files = new RecordingFileSystem();
        // Must come before the save, which writes through whichever file system is set at that
        // moment.
        JsonFileSystem.SetFileSystem(files);
        DataContainer<Root>.Save(root);
        return files.Written;
    }

    private sealed class RecordingFileSystem : ResourceFileSystem
    {
        public Dictionary<string, string> Written { get; } = [];

        /// <summary>
        /// Keeps the text in memory under the path just as the save passes it; a second write to
        /// the same path replaces the first.
        /// </summary>
        public override void Write(string path, string content) => Written[path] = content;
    }
}
