namespace OrbitSnap.Meta;

/// <summary>The parameter of "ChallengeAlertPopup".</summary>
public enum CHALLENGE_ALERT_TYPE
{
    COMPLETE = 0,
    START = 1,
}
