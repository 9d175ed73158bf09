/*
 * Builds the card for one level of the chain. The "play", "continue" and "retry" groups share the
 * same space, and ChallengePopupHandler.SetUI activates the one that fits the card's type. The
 * description starts empty and is filled at the same time.
 */
using Handler = OrbitSnap.Meta.ChallengePopupHandler;

namespace OrbitSnap.Meta;

public static class ChallengePopupLayout
{
    private const float ButtonY = -4.8f;
    /// <summary>
    /// The distance between the centres of neighbouring marks. The track is four of these long, 6
    /// units, and so runs from the first centre to the fifth.
    /// </summary>
    private const float MarkPitch = 1.5f;
    private const float MarkSize = 1.4f;

    public static SceneObject Build()
    {
        // Each position gets two marks in the same place, a coloured one here and a locked one
        // below. The handler shows one of each pair by index, so both arrays must cover the whole
        // chain, and Hues needs an entry for each position.
        var reached = Marks(i => Mark(i, "obj_levelball_" + ChallengeStep.Hues[i].Name, ChallengeStep.Hues[i].Lettering(0.5f)));
        var ahead = Marks(i => Mark(i, "obj_levelball_locked", LevelHandler.LockedLettering.Sized(0.45f)));
        var popup = new PopupLayout(ScreenNames.ChallengePopup, "Challenge", height: 12.4f, nameof(Handler.OnClickClose))
        {
            new SceneObject("play")
            {
                Picture("card_sky_dusk", "mascot_guide", Ui.Shine(6), Trophy("challenge_trophy"), Ui.Twinkles(3.5f, 3)),
                Ui.Button("Play", nameof(Handler.OnClickPlay)).At(0, ButtonY).Pulsing(),
            }.Keep(out var play),
            new SceneObject("continue")
            {
                Picture("card_sky_dusk", "mascot_worried", Ui.Glow(6, Palette.Red), Trophy("challenge_trophy").Turned(-14)),
                Ui.Button("Give up", nameof(Handler.OnClickClose), Hue.Red, 3.85f).At(-2.05f, ButtonY),
                Ui.Button("Continue", nameof(Handler.OnClickContinue), Hue.Green, 3.85f).At(2.05f, ButtonY).Pulsing(),
            }.Keep(out var warning),
            new SceneObject("retry")
            {
                Picture("card_sky_night", "mascot_sad", Trophy("challenge_trophy_cracked").Turned(7)),
                Ui.Button("Retry", nameof(Handler.OnClickRetry), icon: "glyph_retry").At(0, ButtonY).Pulsing(),
            }.Keep(out var retry),
            Ui.Well(Ui.ContentWidth, 1.8f).With([Ui.Panel("ui_track", 4 * MarkPitch, 0.4f), .. ahead, .. reached]).At(0, -0.35f),
            Ui.Text("", TextStyles.Heading with { Size = 0.64f, LineHeight = 1.25f }).At(0, -2.55f).Keep(out var description),
        };
        return popup.HandledBy(new Handler
        {
            description = description,
            btnPlay = play,
            btnContinue = warning,
            btnRetry = retry,
            levelUnlock = reached,
            levelLock = ahead,
        });
    }

    /// <summary>
    /// The prize pieces form one group, so they shift together to the right of the mascot.
    /// </summary>
    private static Sprite Picture(string sky, string mascot, params ReadOnlySpan<Piece> prize) =>
        Ui.Window(sky, Ui.Group("prize", prize).At(1.6f, -0.25f), Ui.Picture(mascot).At(-2.2f, -0.5f)).At(0, 3.3f);

    private static Sprite Trophy(string sprite) => Ui.Picture(sprite, 3.4f);

    private static SceneObject[] Marks(Func<int, SceneObject> make) =>
        [.. Enumerable.Range(0, ChallengeWeek.ChainLength).Select(make)];

    /// <summary>
    /// Centres the row on 0: in a chain of five, index 0 stands at (0 - 2) * 1.5 = -3, index 2 at 0
    /// and index 4 at 3. Dividing by 2f keeps an even chain centred too.
    /// </summary>
    private static SceneObject Mark(int index, string ball, TextStyle lettering) => Ui
        .Group("mark", Ui.Picture(ball, MarkSize), Ui.Text(NumberText.Plain(index + 1), lettering).At(0, 0.02f))
        .At((index - (ChallengeWeek.ChainLength - 1) / 2f) * MarkPitch, 0);
}
