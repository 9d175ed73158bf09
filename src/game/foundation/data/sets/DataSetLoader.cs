using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

/// <summary>Assigns the device one of the test variants of the level data, and loads it merged into the master set.</summary>
public static class DataSetLoader
{
    public const string MASTER_NAME = "MASTER";
    public const int UNIQUE_INDEX_RANGE = 30;
    public const string DATA_SET_KEY = "DataSet";

    public static readonly IReadOnlyList<string> dataSetNames = ["tobekA", "tobekB", "tobekC"];

    /// <summary>For each set, the exclusive upper bound of the device numbers that get it.</summary>
    public static readonly IReadOnlyList<int> dataSetRatios = [10, 20, 30];

    /// <summary>Gets the chosen set's tree and the master tree, to move levels from the first into the second.</summary>
    public static event Action<Root, Root>? OnMergeLevels
    {
        add => World.Current.State<State>().onMergeLevels += value;
        remove => World.Current.State<State>().onMergeLevels -= value;
    }

    /// <summary>Loads the stored choice, which is made and stored first when there is no valid one.</summary>
    public static void Load()
    {
        string name = StoredForms.Text.Read(DATA_SET_KEY, absent: "", lost: () => "");
        if (!dataSetNames.Contains(name))
        {
            name = SetOfDevice(KVTool.GetUniqueIndex(UNIQUE_INDEX_RANGE));
            Preferences.SetString(DATA_SET_KEY, name);
        }

        LoadAndMerge(name);
    }

    /// <summary>For developers: loads the next set without storing the choice.</summary>
    public static void Toggle(Action? onCompleteReload)
    {
        int current = dataSetNames.ToList().FindIndex(name => name == DataContainer<Root>.GetPostfix());
        LoadAndMerge(current < 0 ? MASTER_NAME : dataSetNames[(current + 1) % dataSetNames.Count]);
        onCompleteReload?.Invoke();
    }

    public static string SetOfDevice(int deviceNumber) =>
        dataSetNames.Where((_, set) => deviceNumber < dataSetRatios[set]).FirstOrDefault(MASTER_NAME);

    /// <summary>
    /// A variant that the content does not hold leaves the master set as it is. One that it holds is read whole or not at
    /// all: a damaged one would silently play other levels than the device was given.
    /// </summary>
    /// <exception cref="ContentException">The master set is missing or damaged, or the variant is damaged.</exception>
    private static void LoadAndMerge(string name)
    {
        DataContainer<Root>.SetPostfix(name);
        Root? variant = DataContainer<Root>.LoadBinaryIfShipped();

        DataContainer<Root>.SetPostfix(MASTER_NAME);
        DataContainer<Root>.Reload();

        // The game opens on the first level of the first package, and the map lays out every package by its levels.
        if (DataContainer<Root>.Data is not { packages: [_, ..] } master
            || !Array.TrueForAll(master.packages, package => package.levels is [_, ..]))
        {
            throw ContentException.Damaged(World.Current.Content.Locate(DataContainer<Root>.ResourceName));
        }
        if (variant is not null)
            World.Current.State<State>().onMergeLevels?.Invoke(variant, master);

        DataContainer<Root>.SetPostfix(name);
    }

    private sealed class State
    {
        public Action<Root, Root>? onMergeLevels;
    }
}
