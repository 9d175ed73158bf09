/*
 * Checks the geometry of the grid: neighbours, the way from cell to world and back, and distances
 * and crossings of lines. FitTo sets static sizes that the conversions share.
 */
using OrbitSnap.Tests.Engine;

namespace OrbitSnap.Tests.Puzzle;

public sealed class CoordinateTests : EngineTest
{
    /// <summary>
    /// The order is left, right, the row below, the row above. Even rows reach x - 1 and x there,
    /// odd rows x and x + 1: (5,4) has 4 and 5, (9,1) has 9 and 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "[1,0] [0,1]")]
    [InlineData(10, 0, "[9,0] [9,1]")]
    [InlineData(9, 1, "[8,1] [10,1] [9,2] [10,2] [9,0] [10,0]")]
    [InlineData(5, 4, "[4,4] [6,4] [4,5] [5,5] [4,3] [5,3]")]
    public void NeighboursComeInAFixedOrder(int x, int y, string expected) =>
        Assert.Equal(expected, string.Join(' ', Coordinate.GetNeighborPoints(x, y)));

    [Fact]
    public void TwoRingsAreTheCellAndTheEighteenAroundIt()
    {
        // The cell itself, six around it and twelve around those make 19.
        var cells = Coordinate.GetNeighbor2Points(new Point(5, 4), 2);
        Assert.Equal((19, 19, true), (cells.Count, cells.Distinct().Count(), cells.Contains(new Point(5, 4))));
    }

    [Theory]
    [InlineData(11, 20, 1)]
    [InlineData(11, 14, 0.7217f)]
    public void EveryCellIsFoundAgainFromItsCentreAtTheFittedSize(float width, float height, float pitch)
    {
        Coordinate.FitTo(new Vector2(width, height));
        Assert.Equal(pitch, Coordinate.sizeX, 0.0001f);
        Assert.All(
            Enumerable.Range(0, 11 * 40).Select(Coordinate.IndexToPuzzle),
            cell => Assert.Equal(cell, Coordinate.WorldToPuzzle(Coordinate.PuzzleToWorld(cell))));
    }

    [Fact]
    public void SegmentsEndAtTheirEnds()
    {
        Assert.Equal(1, Coordinate.GetDistancePointToLine(new(1, 1), new(0, 0), new(2, 0)));
        Assert.Equal(Coordinate.Far, Coordinate.GetDistancePointToLine(new(2.1f, 0), new(0, 0), new(2, 0)));
        Assert.Equal(new Vector3(1, 1, 0), Coordinate.GetIntersectPoint(new(0, 0), new(2, 2), new(1, -5), new(1, 5)));
        // The zero vector stands for no crossing: these lines would meet at (3, 3), past the end
        // at (2, 2), and the next pair is parallel.
        Assert.Equal(Vector3.Zero, Coordinate.GetIntersectPoint(new(0, 0), new(2, 2), new(3, -5), new(3, 5)));
        Assert.Equal(Vector3.Zero, Coordinate.GetIntersectPoint(new(0, 1), new(2, 1), new(0, 2), new(2, 2)));
    }

    [Fact]
    public void APointOnTheAimLineIsAtDistance0WhateverItsDepth() =>
        Assert.Equal(0, PuzzleCtrl.CalcDistance(new(0, -5, 0), new(0, 15, 0), new(0, 3.3f, -7)));
}
