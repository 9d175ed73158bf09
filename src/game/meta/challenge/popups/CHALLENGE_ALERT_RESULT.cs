namespace OrbitSnap.Meta;

/// <summary>The result of "ChallengeAlertPopup".</summary>
public enum CHALLENGE_ALERT_RESULT
{
    CLOSE = 0,
    PLAY = 1,
}
