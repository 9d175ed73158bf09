namespace OrbitSnap.Play;

/// <summary>What the buttons of a <see cref="PlayStage"/> send to the handler of its screen.</summary>
public interface IPlayButtons
{
    public void OnClickFire();
    public void OnClickLightning();
    public void OnClickRainbow();
    public void OnClickBeam();
    public void OnClickItemCancel();
    public void OnClickBallChange();
    public void OnClickAddMove();
    public void OnClickPause();
}
