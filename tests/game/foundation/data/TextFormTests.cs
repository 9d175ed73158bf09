/*
 * Checks the JSON text form of the data tree in both directions: a tree becomes a set of named
 * texts joined by links, and such a set loads back as a tree. Tests that read real files call
 * Store first, which selects the set by a static postfix and writes its texts, and then
 * DataContainer<Root>.Load, which takes no argument and relies on that choice. The small private
 * classes at the end feed the serializer its field markers.
 */
using System.ComponentModel;
using System.Globalization;
using System.Text.Json.Serialization;
using OrbitSnap.Data;

namespace OrbitSnap.Tests.Foundation;

public sealed class TextFormTests : DataFixture
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void ATreeIsWrittenAsLinkedFilesWithKeysByPath(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        var files = TextFormOf(SampleTree());

        // The root holds a file name where a list would stand, so "packages":"packages" points to
        // the entry files["packages"], whose levels point on to "Episode12_package".
        Assert.Equal(
            """{"userdata":{"key":"userdata"},"packages":"packages","weekendQuests":"weekendQuests"}""",
            files["Data.Root"]);
        Assert.Equal(
            """[{"key":"packages.Episode12","name":"Episode12","levelCount":1,"levels":"Episode12_package","index":0}]""",
            files["packages"]);
        Assert.Equal(
            """[{"key":"packages.Episode12.levels.0","author":"Zo\u00EB","index":221,"num":0"""
            + ""","bubbles":[{"x":3,"y":1,"c":2,"t":20}],"boardCondition":{"color":[0,2],"startColor":[2]"""
            + ""","starScore":[50,900,20000],"moveCount":0},"d":3,"levelNumber":0}]""",
            files["Episode12_package"]);
        Assert.Contains("""{"blockNumber":7,"color":-1}""", files["weekendQuests"], StringComparison.Ordinal);
    }

    /// <summary>Null and empty text are left out; an empty list is written, and reads back as one.</summary>
    [Theory]
    [InlineData(null, null, """{"index":0,"num":0,"boardCondition":{"moveCount":40},"d":0,"levelNumber":0}""")]
    [InlineData("", new int[0], """{"index":0,"num":0,"boardCondition":{"startColor":[],"moveCount":40},"d":0,"levelNumber":0}""")]
    [InlineData("Zoë", new[] { 3 },
        """{"author":"Zo\u00EB","index":0,"num":0,"boardCondition":{"startColor":[3],"moveCount":40},"d":0,"levelNumber":0}""")]
    public void ALevelLeavesOutOfItsTextWhatIsNullOrEmptyText(string? author, int[]? startColor, string text)
    {
        var level = new Level { author = author, boardCondition = { startColor = startColor } };

        Assert.Equal(text, JsonWriter.Serialize(level));
        var read = JsonReader.Deserialize<Level>(text);
        // An empty author is not in the text, so it can't be told from a missing one and comes
        // back as null.
        Assert.Equal(author is "" ? null : author, read.author);
        Assert.Equal(startColor, read.boardCondition.startColor);
        Assert.Equal((null, null, null), (read.bubbles, read.boardCondition.color, read.boardCondition.starScore));
    }

    [Fact]
    public void AVariantWithoutWeekendEventsLinksNoFileForThem()
    {
        var files = TextFormOf(new Root { packages = [] });

        // An empty list still gets its link and its own file, while the null weekendQuests gets
        // neither.
        Assert.Equal("""{"userdata":{"key":"userdata"},"packages":"packages"}""", files["Data.Root"]);
        Assert.Equal(["Data.Root", "packages"], files.Keys.Order());
    }

    [Fact]
    public void TheFilesOfASetReadBackAsTheSameTree()
    {
        var tree = SampleTree();
        Store(TextFormOf(tree));

        // The trees are compared through their bytes, with zeros written, so that a field holding
        // 0 takes part in the comparison too.
        Assert.Equal(tree.Encode(ZeroInts.Write), DataContainer<Root>.Load()!.Encode(ZeroInts.Write));
    }

    [Fact]
    public void NoTextIsAnEmptyTreeAndMalformedTextIsNone()
    {
        Assert.Null(DataContainer<Root>.Load()!.packages);

        // The root text is well formed here and the linked one is cut off, so one bad file is
        // enough to make the whole load give null.
        Store(new() { ["Data.Root"] = """{"packages":"packages"}""", ["packages"] = "[{" });
        Assert.Null(DataContainer<Root>.Load());
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData(@"..\outside")]
    [InlineData("/outside")]
    [InlineData("C:outside")]
    public void ALinkCannotLeaveTheSetsFolder(string link)
    {
        // A valid list waits outside the folder, so following "../outside" would succeed if it
        // were allowed. The link goes through the serializer to get its backslash escaped.
        Store(new() { ["Data.Root"] = $$"""{"packages":{{JsonWriter.Serialize(link)}}}""", ["../outside"] = "[]" });

        // Assert.Throws wants exactly this type, so a FileNotFoundException, which derives from
        // IOException, would not pass as a refusal.
        Assert.Throws<IOException>(DataContainer<Root>.Load);
    }

    [Fact]
    public void MarkersShapeTheText()
    {
        // The property First comes before the fields although it is declared last. A value equal
        // to its DefaultValue, an ignored field and an empty text are left out.
        Assert.Equal("""{"First":1,"alias":"q\"\\\n\u007F/"}""", JsonWriter.Serialize(new Marked()));
        // Names between dollar signs are replaced by the values of those fields: a = "x" and b = 2
        // turn "$a$_$b$" into "x_2".
        Assert.Equal("x_2", JsonFileLinkAttribute.GetJsonLinkName(typeof(Linked).GetField(nameof(Linked.good)), new Linked()));
        Assert.Equal(
            "Custom Field z is not found",
            Assert.Throws<InvalidOperationException>(() => JsonWriter.Serialize(new Linked())).Message);
        Assert.Equal(
            "JsonContextHolder class should have a \"key\" Field! on Type(Keyless)",
            Assert.Throws<InvalidOperationException>(() => JsonWriter.Serialize(new Keyless())).Message);
    }

    private static void Store(Dictionary<string, string> files)
    {
        // The postfix must match the set name used for the paths below, or Load would look
        // elsewhere.
        DataContainer<Root>.SetPostfix("set");
        foreach (var (name, text) in files)
            LevelFiles.WriteText(AssetPaths.TextFile("set", name), text);
    }

    private sealed class Marked
    {
        [JsonPropertyName("alias")] public string named = "q\"\\\n\u007F/";
        [DefaultValue(7)] public int usual = 7;
        [JsonIgnore] public int ignored = 1;
        public string empty = "";

        public int First { get; set; } = 1;
    }

    private sealed class Linked
    {
        public string a = "x";
        public int b = 2;
        [JsonFileLink("$a$_$b$")] public int[] good = [];
        [JsonFileLink("$z$")] public int[] bad = [];
    }

    [JsonContextHolder]
    private sealed class Keyless;
}
