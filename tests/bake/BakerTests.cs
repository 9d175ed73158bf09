/*
 * Checks when the Baker runs a stage again, what it leaves in the content folder and how it
 * reports errors and warnings. The tests change files under a temporary repository, call Bake and
 * then look at the outputs, the content list, the log and the number of runs. Each Bake makes a
 * new Baker, so what one bake knows of the one before can only come from the files on disk, while
 * the same ShoutingStage serves the whole test and keeps counting.
 */
using OrbitSnap.Bake;

namespace OrbitSnap.Tests.Bake;

public sealed class BakerTests : IDisposable
{
    private readonly TemporaryFolder repository = new();
    private readonly ShoutingStage stage = new();
    private string log = "";

    public void Dispose() => repository.Dispose();

    [Theory]
    [InlineData("words/a.txt", "one", false)]
    [InlineData("elsewhere/b.txt", "two", false)]
    [InlineData("words/a.txt", "two", true)]
    [InlineData("words/deep/b.txt", "two", true)]
    [InlineData("code/Stage.cs", "changed", true)]
    public void AStageRunsAgainOnlyWhenTheContentOfAnInputChanges(string file, string text, bool runsAgain)
    {
        // This first bake is run 1, so a total of 2 means that the change made the stage run
        // again. Writing "one" a second time renews the file but not its content, and "elsewhere"
        // is not among the stage's inputs.
        repository.Write("words/a.txt", "one");
        Bake();

        repository.Write(file, text);
        Bake();

        Assert.Equal(runsAgain ? 2 : 1, stage.Runs);
    }

    [Fact]
    public void ARenamedAssetLeavesNoOldOutputAndALostOutputComesBack()
    {
        repository.Write("words/a.txt", "one");
        Bake();
        File.Move(repository.PathOf("words/a.txt"), repository.PathOf("words/b.txt"));
        Bake();
        // The inputs stay as the second bake saw them, so only the missing output can bring the
        // third one to write it again.
        File.Delete(repository.PathOf("artifacts/content/b.txt"));
        Bake();

        var content = new BakedContent(repository.PathOf("artifacts/content"));
        Assert.Null(content.ReadBytes("a.txt"));
        Assert.Equal("ONE"u8.ToArray(), content.ReadBytes("b.txt"));
        // From the content folder this path leads to the source file, which does exist; null shows
        // that content is not read from outside its folder.
        Assert.Null(content.ReadBytes("../../words/b.txt"));
    }

    /// <summary>The list that the game checks at start is made by the bake, so it must not vouch for a damaged file.</summary>
    [Theory]
    [InlineData("one byte changed")]
    [InlineData("cut short")]
    [InlineData("lengthened")]
    [InlineData("deleted")]
    public void ADamagedOutputIsBakedAgainThoughNoInputChanged(string damage)
    {
        repository.Write("words/a.txt", "one");
        repository.Write("words/b.txt", "two");
        Bake();
        var output = repository.PathOf("artifacts/content/b.txt");
        switch (damage)
        {
            case "one byte changed":
                // Keeps the length of 3, so comparing sizes would not reveal it; the hash has to.
                File.WriteAllText(output, "TwO");
                break;
            case "cut short":
                File.WriteAllText(output, "TW");
                break;
            case "lengthened":
                File.AppendAllText(output, "!");
                break;
            default:
                File.Delete(output);
                break;
        }

        Assert.True(Bake());

        Assert.Equal(2, stage.Runs);
        Assert.Equal("TWO", File.ReadAllText(output));
        // The list must carry the hash of the mended text, not that of the damage found on disk.
        Assert.Equal(new ListedFile("b.txt", 3, Sha256("TWO")), Listed("b.txt"));
        Assert.Equal(new ListedFile("a.txt", 3, Sha256("ONE")), Listed("a.txt"));
        // The repair has to be remembered as well: a further bake finds all in order and leaves
        // the count at 2.
        Bake();
        Assert.Equal(2, stage.Runs);
    }

    /// <summary>The build may copy or touch the content; only a change of what a file holds makes the stage run.</summary>
    [Fact]
    public void AnOutputRewrittenAsItWasDoesNotMakeTheStageRun()
    {
        repository.Write("words/a.txt", "one");
        Bake();
        var output = repository.PathOf("artifacts/content/a.txt");
        File.WriteAllText(output, "ONE");
        // A time far from that of the bake shows that the decision rests on content and not on
        // timestamps.
        File.SetLastWriteTimeUtc(output, DateTime.UnixEpoch);

        Bake();

        Assert.Equal(1, stage.Runs);
        Assert.Equal(new ListedFile("a.txt", 3, Sha256("ONE")), Listed("a.txt"));
    }

    /// <summary>A cache left by a bake that kept no hashes of outputs makes each stage run once, and still clears up.</summary>
    [Fact]
    public void AStampThatNamesOutputsWithoutTheirHashesMakesTheStageRun()
    {
        repository.Write("words/a.txt", "one");
        Bake();
        repository.Write("artifacts/content/old.txt", "OLD");
        var stamp = repository.PathOf("artifacts/bake/shout.stamp");
        // The first line stays as the bake wrote it, and the outputs follow by name alone. No
        // input makes old.txt, so it can only be cleared away because the stamp names it.
        File.WriteAllLines(stamp, [File.ReadLines(stamp).First(), "> a.txt", "> old.txt"]);

        Assert.True(Bake());

        Assert.Equal(2, stage.Runs);
        Assert.False(File.Exists(repository.PathOf("artifacts/content/old.txt")));
        Assert.Equal(new ListedFile("a.txt", 3, Sha256("ONE")), Listed("a.txt"));
    }

    [Fact]
    public void ABadAssetFailsEveryBuildUntilItIsMended()
    {
        repository.Write("words/a.txt", "one");
        Bake();
        repository.Write("words/a.txt", "bad");

        Assert.False(Bake());
        // The input is the same as in the bake before, yet the failure must not count as done
        // work. As log holds only the latest bake, the message looked for below comes from this
        // second failure.
        Assert.False(Bake());
        Assert.Contains($"{repository.PathOf("words/a.txt")} : error BAKE1: It is bad.", log, StringComparison.Ordinal);

        // Brings back the very text of the first, successful bake; the output must be "ONE" even
        // though the stage wrote "BAD" before it reported its error.
        repository.Write("words/a.txt", "one");
        Assert.True(Bake());
        Assert.Equal("ONE", File.ReadAllText(repository.PathOf("artifacts/content/a.txt")));
    }

    /// <summary>The list covers what a skipped stage made before as well as what a stage made anew.</summary>
    [Fact]
    public void TheContentThatABakeLeavesPassesItsCheckUntilAFileOfItChanges()
    {
        repository.Write("words/a.txt", "one");
        repository.Write("words/b.txt", "two");
        Bake();
        repository.Write("words/a.txt", "three");
        Bake();
        // Nothing has changed since the last bake, so this one skips the stage and still has to
        // leave a list that fits the files.
        Bake();

        var content = new BakedContent(repository.PathOf("artifacts/content"));
        content.Check();
        File.WriteAllText(repository.PathOf("artifacts/content/b.txt"), "TWO!");

        var damaged = Assert.Throws<ContentException>(content.Check);
        Assert.Equal(repository.PathOf("artifacts/content/b.txt"), damaged.File);
    }

    [Fact]
    public void NoListVouchesForTheContentOfAFailedBake()
    {
        repository.Write("words/a.txt", "one");
        Bake();
        repository.Write("words/a.txt", "bad");
        // The first bake left a list behind, so the failed one has to take it away: Check must
        // find it missing, not out of date.
        Bake();

        var missing = Assert.Throws<ContentException>(new BakedContent(repository.PathOf("artifacts/content")).Check);
        Assert.Equal($"The file {repository.PathOf("artifacts/content/" + ContentList.Path)} is missing.", missing.Message);
    }

    [Fact]
    public void AWarningPassesAndIsRepeatedWhenTheStageIsSkipped()
    {
        repository.Write("words/a.txt", "");

        Assert.True(Bake());
        Assert.True(Bake());

        // One run for two bakes: the warning in the log, which is that of the second bake, was
        // repeated without the stage.
        Assert.Equal(1, stage.Runs);
        Assert.Contains("a.txt : warning BAKE2: It is empty.", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// Replaces log with the output of this bake alone; returns false when the stage reported an
    /// error.
    /// </summary>
    private bool Bake()
    {
        var writer = new StringWriter();
        var succeeded = new Baker(new Workspace(repository.Root), writer).Run([stage]);
        log = writer.ToString();
        return succeeded;
    }

    /// <summary>
    /// Single makes the test fail if the path is missing from the list or stands in it twice.
    /// </summary>
    private ListedFile Listed(string path) =>
        ContentList.Parse(File.ReadAllText(repository.PathOf("artifacts/content/" + ContentList.Path))).Files
            .Single(file => file.Path == path);

    private static string Sha256(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Writes each file under "words" in capitals, by its bare file name, so words/deep/b.txt
    /// becomes b.txt. The text "bad" raises an error and an empty file a warning, both after the
    /// output has been written.
    /// </summary>
    private sealed class ShoutingStage : IStage
    {
        public int Runs { get; private set; }

        public string Name => "shout";

        public IEnumerable<string> Inputs => ["words", "code/Stage.cs"];

        public void Run(StageRun run)
        {
            Runs++;
            foreach (var file in run.Workspace.Files("words"))
            {
                var text = File.ReadAllText(file);
                run.Write(Path.GetFileName(file), System.Text.Encoding.UTF8.GetBytes(text.ToUpperInvariant()));
                if (text == "bad")
                    run.Error(file, "It is bad.");
                if (text == "")
                    run.Warn(file, "It is empty.");
            }
        }
    }
}
