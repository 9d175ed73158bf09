/*
 * Covers small helpers that don't depend on one another: a bounded history, text matching and
 * parsing, walking a collection passed as an object, and finding children by path. Only the last
 * needs a started run.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Tests.Foundation;

public sealed class ExtensionTests
{
    [Fact]
    public void AHistoryDropsOneOldestEntryForEachAdditionBeyondItsBound()
    {
        // Adding 4 drops 1. Lowering the bound trims nothing by itself, and adding 5 drops just 2,
        // which leaves 3, 4, 5 for Pop to take the newest.
        var history = new CircularQuene<int>(3) { 1, 2, 3, 4 };
        history.MaxCount = 1;
        history.Add(5);

        Assert.Equal(5, history.Pop());
        Assert.Equal([3, 4], history);
    }

    [Theory]
    [InlineData("Level12", "level*", true)]
    [InlineData("a.c", "a?c", true)]
    [InlineData("abc", "a.c", false)]
    [InlineData("xab", "a?", false)]
    [InlineData(@"a\b", @"a\*", true)]
    public void AWildcardMatchesTheWholeText(string text, string wildcard, bool matches) =>
        Assert.Equal(matches, text.Like(wildcard));

    [Theory]
    [InlineData(" QUJD ", true)]
    [InlineData("QUJ", false)]
    [InlineData("Q=JD", false)]
    public void Base64IsRecognised(string text, bool expected) => Assert.Equal(expected, text.IsBase64String());

    [Fact]
    public void AQueryPairsItsPiecesInOrder() =>
        Assert.Equal(new Dictionary<string, string> { ["a"] = "3", ["b=1"] = "2" }, "a&1&b=1&2&a&3&odd".parseQueryString());

    [Fact]
    public void AnyCollectionCanBeWalkedAndNothingElse()
    {
        var seen = new List<int>();

        AotSafe.ForEach<int>(new[] { 1, 2 }, seen.Add);

        Assert.Equal([1, 2], seen);
        Assert.Throws<ArgumentException>("enumerable", () => AotSafe.ForEach<int>(5, seen.Add));
    }

    [Fact]
    public void AChildIsFoundByPathOrElseMade()
    {
        using var run = FoundationRun.Start();
        var root = new SceneObject("root") { new SceneObject("panel") { new SceneObject("title").Keep(out var title) } };

        Assert.Same(title, root.GetOrCreateObjectWithName("panel/title"));
        // A bare name is looked up among the direct children, so the title inside the panel
        // doesn't match and a new child is added after it.
        Assert.Same(root.GetOrCreateObjectWithName("title"), root.Children[1]);
    }
}
