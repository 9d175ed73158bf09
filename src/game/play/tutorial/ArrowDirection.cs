namespace OrbitSnap.Play;

/// <summary>The way that a tutorial card's arrow points at its target.</summary>
public enum ArrowDirection
{
    Up = 0,
    Down = 1,
    RightUp = 2,
    RightDown = 3,
    Left = 4,
    None = 5,
}
