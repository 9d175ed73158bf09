using OrbitSnap.Data;
using OrbitSnap.Foundation;

namespace OrbitSnap.Bake;

/// <summary>Turns the level files into the text form and the binary resource of each data set.</summary>
public sealed class LevelStage : IStage
{
    private static readonly string[] Sets = [DataSetLoader.MASTER_NAME, .. DataSetLoader.dataSetNames];

    public string Name => "levels";

    public IEnumerable<string> Inputs =>
    [
        .. Sets.Select(set => $"Assets/Data/text/{set}/{EpisodeLayout.Category}"),
        "src/game/foundation/data",
        "tools/bake/levels",
    ];

    public void Run(StageRun run)
    {
        using var world = new World(new WorldSettings { Content = new BakedContent(run.Workspace.Content) });
        AssetPaths.DataPath = run.Workspace.PathOf("Assets");
        JsonFileSystem.SetFileSystem(new WritingFileSystem());

        var reader = new LevelSetReader(run, DataSetLoader.MASTER_NAME);
        var master = new Root { packages = reader.ReadPackages(), weekendQuests = reader.ReadWeekendEvents() };
        Save(run, DataSetLoader.MASTER_NAME, master);

        foreach (var set in DataSetLoader.dataSetNames)
        {
            var variant = new Root { packages = new LevelSetReader(run, set).ReadPackages() };
            // Only a warning: deleting a master level in the editor must not stop the build that starts the editor.
            if (!FitsInto(master, variant))
                run.Warn(AssetPaths.SetFolder(set), "The variant has more levels than the master; the rest are never played.");
            Save(run, set, variant);
        }
    }

    private static bool FitsInto(Root master, Root variant) =>
        variant.packages.Length <= master.packages.Length
        && variant.packages.Zip(master.packages).All(pair => pair.First.levels.Length <= pair.Second.levels.Length);

    private static void Save(StageRun run, string set, Root root)
    {
        if (run.Errors.Length > 0)
            return;

        RemoveTextForm(set);
        DataContainer<Root>.SetPostfix(set);

        // Writing the text form is what gives the records their save keys, so it comes first.
        DataContainer<Root>.Save(root);
        DataContainer<Root>.SaveBinary(root);
        run.Write(DataContainer<Root>.ResourceName, File.ReadAllBytes(DataContainer<Root>.BinaryFile));
    }

    /// <summary>The editor's report counts the package files, so one of a removed episode must not stay behind.</summary>
    private static void RemoveTextForm(string set)
    {
        foreach (var file in Directory.CreateDirectory(AssetPaths.SetFolder(set)).GetFiles("Episode*_package.txt"))
            file.Delete();
    }

    private sealed class WritingFileSystem : ResourceFileSystem
    {
        public override void Write(string path, string content) => LevelFiles.WriteText(FileOf(path), content);
    }
}
