namespace OrbitSnap.Play;

/// <summary>What the buttons of a <see cref="PlayStage"/> send to the handler of its screen.</summary>
public interface IPlayButtons
{
    void OnClickFire();
    void OnClickLightning();
    void OnClickRainbow();
    void OnClickBeam();
    void OnClickItemCancel();
    void OnClickBallChange();
    void OnClickAddMove();
    void OnClickPause();
}
