namespace OrbitSnap.Meta;

/// <summary>The result of "ChallengePopup": the button that closed it. The back key counts as <see cref="CLOSE"/>.</summary>
public enum CHALLENGE_RESULT
{
    PLAY = 0,
    CONTINUE = 1,
    RETRY = 2,
    CLOSE = 3,
}
