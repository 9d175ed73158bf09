namespace OrbitSnap.Puzzle;

/// <summary>Level files store these numbers; <see cref="ColorCode"/> tells how.</summary>
public enum BubbleColor { Red, Green, Blue, Orange, Pink, Sky }
