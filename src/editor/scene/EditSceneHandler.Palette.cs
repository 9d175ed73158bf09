/*
 * Changes the board's current brush when a palette button is clicked. Each handler passes one
 * Brush to Take, which sets the new values on editCtrl.currentBubble; no handler touches the board
 * or the level record.
 */
namespace OrbitSnap.Editor;

// The palette's buttons. The preview and the palette follow the brush by themselves.
public sealed partial class EditSceneHandler
{
    public void OnClickRamdomColor() => Take(Brush.RandomColor);
    public void OnClickRed() => Take(Brush.Red);
    public void OnClickGreen() => Take(Brush.Green);
    public void OnClickBlue() => Take(Brush.Blue);
    /// <summary>
    /// From here to OnClickOrange the brush differs from the handler's name: Yellow takes Orange,
    /// Purple takes Pink and Orange takes Sky. The brush decides what is painted.
    /// </summary>
    public void OnClickYellow() => Take(Brush.Orange);
    public void OnClickPurple() => Take(Brush.Pink);
    public void OnClickOrange() => Take(Brush.Sky);
    public void OnClickRandomDuo() => Take(Brush.RandomDuo);
    public void OnClickGhostEnable() => Take(Brush.SolidGhost);
    public void OnClickGhostDisable() => Take(Brush.FaintGhost);
    public void OnClickFire() => Take(Brush.Bomb);
    public void OnClickLightning() => Take(Brush.Bolt);
    public void OnClickMetal() => Take(Brush.Steel);
    public void OnClickIce() => Take(Brush.Frozen);
    public void OnClickSpike() => Take(Brush.Hole);
    public void OnClickMorph() => Take(Brush.Morphing);
    public void OnClickRainbow() => Take(Brush.AllColors);
    public void OnClickCloud() => Take(Brush.Floating);
    public void OnClickSpikeEnable() => Take(Brush.OpenHole);
    public void OnClickSpikeDisable() => Take(Brush.ShutHole);
    public void OnClickWood1() => Take(Brush.Wood1);
    public void OnClickWood2() => Take(Brush.Wood2);
    public void OnClickWood3() => Take(Brush.Wood3);
    public void OnClickPlus() => Take(Brush.MoreMoves);
    public void OnClickMinus() => Take(Brush.FewerMoves);
    public void OnClickPaint() => Take(Brush.Painter);
    public void OnClickChain() => Take(Brush.Chained);
    public void OnClickMagic() => Take(Brush.MagicBall);
    public void OnClickWaterballoon() => Take(Brush.Balloon);

    private void Take(Brush choice)
    {
        // The members are set through this local and nothing is assigned back to editCtrl, so the
        // choice relies on currentBubble being a shared object. CodeAfter gets the value from
        // before the click, because the right side of the tuple is evaluated first.
        var brush = editCtrl.currentBubble;
        (brush.c, brush.Kind) = (choice.CodeAfter(brush.c), choice.Kind);
    }
}
