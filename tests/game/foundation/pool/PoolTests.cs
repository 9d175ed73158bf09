/*
 * Checks the shared object pool and, in the last test, the recycler for a single template. An
 * object taken with GetItem goes back with Abandon, but becomes available again only in the
 * recycle pass of a later frame, which is why most tests call run.Step between the two. xUnit
 * builds a new instance of the class for each test, so each one gets its own run, its own
 * registered template and a build count of zero.
 */
namespace OrbitSnap.Tests.Foundation;

public sealed class PoolTests : IDisposable
{
    private const string Spark = "Spark";

    private readonly FoundationRun run = FoundationRun.Start();
    private int built;

    public PoolTests() => RQPool.RegisterTemplate(Spark, BuildSpark);

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnObjectComesBackOnlyAfterTheRecyclePassAndTheOldestFirst()
    {
        var (first, second) = (RQPool.GetItem("Spark"), RQPool.GetItem("SPARK"));
        RQPool.Abandon(second);
        // Handed back in reverse order, yet the first one made is served first below, so the age
        // of the objects decides and not the order of return.
        RQPool.Abandon(first);

        // Both are waiting for the recycle pass, so this request has to build a third object.
        // Lookup ignores case.
        var third = RQPool.GetItem("spark");
        run.Step();

        Assert.Equal(["Spark", "SPARK", "spark"], [first.Name, second.Name, third.Name]);
        Assert.Same(first, RQPool.GetItem("spark"));
        Assert.Same(second, RQPool.GetItem("spark"));
    }

    [Fact]
    public void HandingBackTwiceCannotGiveOneObjectToTwoOwners()
    {
        var spark = RQPool.GetItem(Spark);
        RQPool.Abandon(spark);
        run.Step();

        // The object is already free at this point. If this second return were queued, the next
        // pass would free it while its new owner still holds it.
        RQPool.Abandon(spark);
        Assert.Same(spark, RQPool.GetItem(Spark));
        run.Step();

        Assert.True(RQPool.IsOccupied(spark));
    }

    [Fact]
    public void AnObjectThatSomeoneSwitchedOnAgainIsNotHandedOut()
    {
        var spark = RQPool.GetItem(Spark);
        RQPool.Abandon(spark);
        // Someone is evidently using it again, so the pass must leave it out of the free objects.
        spark.Active = true;
        run.Step();

        Assert.NotSame(spark, RQPool.GetItem(Spark));
    }

    [Fact]
    public void DestroyedObjectsLeaveThePool()
    {
        var (used, spare) = (RQPool.GetItem(Spark), RQPool.GetItem(Spark));
        RQPool.Abandon(spare);
        used.Destroy();
        spare.Destroy();
        run.Step();

        Assert.Empty(RQPool.GetUsingItems());
        Assert.True(RQPool.GetItem(Spark).ActiveInHierarchy);
    }

    [Fact]
    public void WarmingUpMakesOnlyWhatIsMissing()
    {
        RQPool.GetItem(Spark);
        RQPool.WarmUpItem(Spark, 3);
        // The numbers are totals and include the object in use: one exists, 3 adds two, and 2 adds
        // none. That leaves built at 3 after the next request as well.
        RQPool.WarmUpItem(Spark, 2);
        var board = new SceneObject("board").At(5, 5).Spawn();

        var warmed = RQPool.GetItem(Spark, board);

        Assert.Equal((3, "board/Spark_0", new Vector3(5, 5, 0)), (built, warmed.ToString(), warmed.Position));
    }

    [Fact]
    public void AWarmPoolAllocatesNothing()
    {
        var boards = (new SceneObject("left").Spawn(), new SceneObject("right").Spawn());
        long allocated = 0;
        for (var round = 0; round < 4; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            RQPool.Abandon(RQPool.GetItem("SPARK", round % 2 == 0 ? boards.Item1 : boards.Item2));
            // Each round overwrites the figure, so only the fourth counts, after the earlier ones
            // have filled the pool and its tables. The parent and the unusual case vary because
            // either could cost memory.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            run.Step();
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AfterClearingAListedTemplateComesFromTheResourceFolder()
    {
        var listed = new Template(Spark, () => new SceneObject(Spark) { Tag = "listed" });
        // The listed template wins over the one registered in the constructor, and the null entry
        // is skipped. The tag tells them apart, as BuildSpark sets none.
        Resources.Register(RQPool.poolSettingsAssetName, new RQPool { templatePath = "Pool", templates = [null, listed] });
        var old = RQPool.GetItem(Spark);

        RQPool.Clear();
        run.Step();

        Assert.Equal(("listed", true), (old.Tag, old.IsDestroyed));
        Assert.Equal("", RQPool.GetItem(Spark).Tag);
        Assert.Throws<KeyNotFoundException>(() => RQPool.GetItem("NoSuchThing"));
    }

    [Fact]
    public void TheSingleTemplateRecyclerGrowsAndCountsItsFreeObjects()
    {
        var recycler = new ObjectRecycler(new Template(Spark, BuildSpark), 1);
        var counts = new List<(int, int)>();
        recycler.onObjectRecyclerChanged += (available, total) => counts.Add((available, total));

        // Reading nextFree hands out an object, so the two reads take two. The recycler starts
        // with one and grows for the second, which gives (0, 1) and then (0, 2).
        var (first, _) = (recycler.nextFree, recycler.nextFree);
        recycler.freeObject(first);

        Assert.Equal([(0, 1), (0, 2), (1, 2)], counts);
        Assert.Same(first, recycler.nextFree);
    }

    private SceneObject BuildSpark()
    {
        built++;
        return new SceneObject(Spark) { new RQRecycler() };
    }
}
