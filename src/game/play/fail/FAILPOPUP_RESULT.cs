namespace OrbitSnap.Play;

/// <summary>Where the player goes from the fail popup.</summary>
public enum FAILPOPUP_RESULT
{
    /// <summary>A retry whose first shot is a beam, earned with a video.</summary>
    ADDBEAM = 0,
    RETRY = 1,
    STOP = 2,
}
