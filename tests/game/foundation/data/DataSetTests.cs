/*
 * Checks how a data set is chosen, loaded over the master set and toggled, and what happens when
 * its resource is damaged or missing. The constructor registers a tree for each set with the set's
 * own name as the level's author. A test then loads or toggles and compares the container's
 * postfix with that author, which shows that the label and the levels belong together.
 */
using OrbitSnap.Data;

namespace OrbitSnap.Tests.Foundation;

public sealed class DataSetTests : DataFixture
{
    public DataSetTests()
    {
        foreach (var set in DataSetLoader.dataSetNames.Append(DataSetLoader.MASTER_NAME))
            Resources.Register($"Data.Root.{set}.bin", SampleTree(author: set).Encode(ZeroInts.Write));
        // The merge is left to this handler: it puts the variant's first level in place of the
        // master's, so the author seen after a load is the variant's.
        DataSetLoader.OnMergeLevels += (variant, master) => master.packages[0].levels[0] = variant.packages[0].levels[0];
    }

    private static (string? Set, string? LevelFrom) Loaded =>
        (DataContainer<Root>.GetPostfix(), DataContainer<Root>.Data.packages[0].levels[0].author);

    [Fact]
    public void DeviceNumbersAreSharedOutInThirds() => Assert.Equal(
        "AABBCC",
        string.Concat(new[] { 0, 9, 10, 19, 20, 29 }.Select(DataSetLoader.SetOfDevice).Select(set => set[^1])));

    [Theory]
    [InlineData("tobekC", "tobekC")]
    [InlineData("", "tobekB")]
    [InlineData("MASTER", "tobekB")]
    [InlineData("TOBEKA", "tobekB")]
    public void AValidStoredChoiceIsKeptAndAnyOtherReplaced(string stored, string chosen)
    {
        // The master's name is refused although that set exists, and so is a name in the wrong
        // case. The replacement is stored over the refused choice.
        Preferences.SetString("DataSet", stored);

        DataSetLoader.Load();

        Assert.Equal((chosen, chosen), Loaded);
        Assert.Equal(chosen, Preferences.GetString("DataSet"));
    }

    [Theory]
    [InlineData("tobekA", "tobekB")]
    [InlineData("tobekC", "tobekA")]
    [InlineData("MASTER", "MASTER")]
    public void TogglingLoadsTheNextSetWithoutStoringIt(string current, string next)
    {
        DataContainer<Root>.SetPostfix(current);
        (string?, string?) seen = default;

        // Read inside the callback, so the new set must already be in place when the callback
        // runs. C wraps round to A, and the master stays as it is.
        DataSetLoader.Toggle(() => seen = Loaded);

        Assert.Equal((next, next), seen);
        Assert.False(Preferences.HasKey("DataSet"));
    }

    /// <summary>Rather than silently play the master levels in place of the device's.</summary>
    [Fact]
    public void ADamagedVariantEndsTheRunAndNamesItself()
    {
        // Registering the name again replaces the good tree from the constructor with a byte that
        // does not read as one.
        Resources.Register("Data.Root.tobekB.bin", new byte[] { 0x12 });

        var fault = Assert.Throws<ContentException>(DataSetLoader.Load);

        // Only the end is compared, since the folder before the name depends on the machine.
        Assert.EndsWith(
            $"{Path.DirectorySeparatorChar}Data.Root.tobekB.bin is damaged.", fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(new byte[] { 0x12 })]
    [InlineData(new byte[] { })]
    public void AMasterSetThatGivesNoLevelsEndsTheRunAndNamesItself(byte[] stored)
    {
        // An empty resource is refused just like an unreadable one, since neither gives the master
        // any levels.
        Resources.Register("Data.Root.MASTER.bin", stored);

        var fault = Assert.Throws<ContentException>(DataSetLoader.Load);

        Assert.EndsWith(
            $"{Path.DirectorySeparatorChar}Data.Root.MASTER.bin is damaged.", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingResourceIsNoTreeAndIsAskedForAgain()
    {
        Assert.Null(DataContainer<Root>.DataOrNull);

        // The null from the first read must not be remembered, or the tree registered now would
        // never be found.
        Resources.Register("Data.Root.bin", SampleTree().Encode(ZeroInts.Write));
        Assert.Single(DataContainer<Root>.Data.packages);
    }
}
