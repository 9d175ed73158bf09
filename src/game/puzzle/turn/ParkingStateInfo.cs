namespace OrbitSnap.Puzzle;

/// <summary>Where a shot comes to rest.</summary>
/// <param name="destPoint">The landing cell.</param>
/// <param name="destPosition">The point of impact on the board, from which the neighbours are pushed.</param>
public readonly record struct ParkingStateInfo(Point destPoint, Vector2 destPosition);
