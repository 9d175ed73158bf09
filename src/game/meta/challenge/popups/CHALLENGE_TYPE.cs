namespace OrbitSnap.Meta;

/// <summary>What "ChallengePopup" has to say about a level.</summary>
public enum CHALLENGE_TYPE
{
    PLAY = 0,

    /// <summary>Leaving it now would fail the chain.</summary>
    CONTINUE = 1,

    /// <summary>The chain has failed on it.</summary>
    RETRY = 2,
}
