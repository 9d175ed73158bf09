/*
 * Checks grid points and the blast rule of bubble kinds on plain values, with no game running.
 */
using static OrbitSnap.Puzzle.Point.CardinalDirection;

namespace OrbitSnap.Tests.Puzzle;

public sealed class PointTests
{
    [Theory]
    [InlineData(5, 5, 4, 5, E, true)]
    [InlineData(3, 2, 3, 3, N, true)]
    [InlineData(5, 5, 6, 6, NW, false)]
    [InlineData(9, 0, 2, 7, NE, false)]
    [InlineData(1, 9, 2, 7, SW, false)]
    [InlineData(5, 5, 5, 5, None, false)]
    public void SeenFromAnotherPoint(int x, int y, int fromX, int fromY, Point.CardinalDirection direction, bool adjacent)
    {
        // The direction tells where the point lies as seen from the other: x 5 against 4 is E, and
        // y 2 against 3 is N, so y grows southwards.
        var (point, other) = (new Point(x, y), new Point(fromX, fromY));
        Assert.Equal((direction, adjacent), (point.DirectionTo(other), point.Adjacent(other)));
    }

    [Fact]
    public void EachCoordinateIsClampedByItself()
    {
        var offset = Point.Empty;
        // The difference is (2 - 5, 2 - 0) = (-3, 2), and clamping each coordinate to -1..1 gives
        // (-1, 1).
        offset.SetFromOffset(new Point(2, 2), new Point(5, 0), -1, 1);

        Assert.Equal("[-1,1] [10,0]", $"{offset} {new Point(12, -3, 0, 10)}");
    }

    [Fact]
    public void OnlyBlocksBlackHolesAndFadedGhostsWithstandABlast() => Assert.Equal(
        [1, 3, 21, 30, 31, 1100, 1101],
        Enum.GetValues<BubbleType>().Where(kind => !kind.IsDestroyableKind()).Cast<int>());
}
