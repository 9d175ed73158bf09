namespace OrbitSnap.Play;

/// <summary>Where the player goes from the clear popup.</summary>
public enum ClearType
{
    Next = 0,
    Replay = 1,
    Close = 2,
}
