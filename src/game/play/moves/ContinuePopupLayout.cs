/*
 * Assembles the offer made when the moves run out and hands its parts to ContinuePopupHandler. The
 * picture takes its number from the handler's Moves, while the heading and the video label spell
 * out the 5, so all three change together.
 */
namespace OrbitSnap.Play;

public static class ContinuePopupLayout
{
    public static SceneObject Build()
    {
        const string giveUp = nameof(ContinuePopupHandler.OnClickNo);
        var popup = new PopupLayout(ScreenNames.ContinuePopup, "Out of Moves!", height: 11.4f, giveUp)
        {
            Ui.Window(
                "card_sky_dusk",
                new MovesPicture(ContinuePopupHandler.Moves, radius: 1.55f, bubbleSize: 1).At(1.35f, 0.15f),
                Ui.Picture("mascot_worried").At(-2.4f, -0.5f)
                    .With(new AnimateUpDown { offset = new(0, 0.06f, 0), duration = 0.4f }))
                .At(0, 2.8f),
            Ui.Heading("Play on with 5 more moves", maxWidth: 7.8f).At(0, -0.35f),
            Ui.Picture("icon_beam", 0.9f).At(-2.75f, -1.3f),
            Ui.Text("and a free Beam Shot!", TextStyles.Body, 5.6f).At(0.6f, -1.3f),
            Ui.Button("Give Up", giveUp, Hue.Red, width: 3.6f, height: 1.15f).At(0, -4.8f),
            Ui.VideoButton("+5 Moves", nameof(ContinuePopupHandler.OnClickWatchAndPlay), width: 5.6f, height: 1.6f)
                .At(0, -7.6f).Keep(out var video),
        };
        // The till's button leads to OnClickOK, the way to pay with coins. The video button is
        // passed on so that the handler can hide it once the attempt has had a continue.
        return popup.HandledBy(new ContinuePopupHandler
        {
            Till = new Till(popup, nameof(ContinuePopupHandler.OnClickOK), y: -3.2f),
            watchAndPlay = video.Owner,
        });
    }
}
