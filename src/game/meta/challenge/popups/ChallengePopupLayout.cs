using Handler = OrbitSnap.Meta.ChallengePopupHandler;

namespace OrbitSnap.Meta;

public static class ChallengePopupLayout
{
    private const float TrophyY = 3.45f;
    private const float TrophySize = 3.6f;
    private const float ButtonY = -4.35f;
    private const float MarkPitch = 1.55f;
    private const float MarkSize = 1.4f;

    public static SceneObject Build()
    {
        var reached = Marks(i => Mark(i, "obj_levelball_" + ChallengeStep.Hues[i].Name, ChallengeStep.Hues[i].Lettering(0.5f)));
        var ahead = Marks(i => Mark(i, "obj_levelball_locked", LevelHandler.LockedLettering.Sized(0.45f)));
        var popup = new PopupLayout(ScreenNames.ChallengePopup, "Challenge", height: 11.6f, nameof(Handler.OnClickClose))
        {
            new SceneObject("play")
            {
                Ui.Shine(5.6f).At(0, TrophyY),
                Ui.Picture("challenge_trophy", TrophySize).At(0, TrophyY),
                Ui.Twinkles(4, 3).At(0, TrophyY),
                Ui.Button("Play", nameof(Handler.OnClickPlay)).At(0, ButtonY).Pulsing(),
            }.Keep(out var play),
            new SceneObject("continue")
            {
                Ui.Glow(5.5f, Palette.Red.WithAlpha(0.4f)).At(0, TrophyY),
                Ui.Picture("challenge_trophy", TrophySize).At(0, TrophyY).Turned(-9),
                Ui.Panel("button_round_red", 1.3f, 1.3f).With(Ui.Picture("glyph_alert", 0.75f).At(0, 0.07f), new AnimateDirection())
                    .At(1.6f, TrophyY - 0.9f),
                Ui.Button("Give up", nameof(Handler.OnClickClose), Hue.Red, 3.85f).At(-2.05f, ButtonY),
                Ui.Button("Continue", nameof(Handler.OnClickContinue), Hue.Green, 3.85f).At(2.05f, ButtonY).Pulsing(),
            }.Keep(out var warning),
            new SceneObject("retry")
            {
                Ui.Glow(5.5f, Palette.Blue.WithAlpha(0.35f)).At(0, TrophyY),
                Ui.Picture("challenge_trophy_cracked", TrophySize).At(0, TrophyY).Turned(8),
                Ui.Button("Retry", nameof(Handler.OnClickRetry), icon: "glyph_retry").At(0, ButtonY).Pulsing(),
            }.Keep(out var retry),
            Ui.Well(8.3f, 1.9f).With([Ui.Panel("ui_track", 4 * MarkPitch, 0.4f), .. ahead, .. reached]).At(0, 0.35f),
            Ui.Text("", TextStyles.Heading with { Size = 0.64f, LineHeight = 1.25f }).At(0, -2).Keep(out var description),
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

    private static SceneObject[] Marks(Func<int, SceneObject> make) => [.. Enumerable.Range(0, ChallengeWeek.ChainLength).Select(make)];

    private static SceneObject Mark(int index, string ball, TextStyle lettering) => Ui
        .Group("mark", Ui.Picture(ball, MarkSize), Ui.Text(NumberText.Plain(index + 1), lettering).At(0, 0.02f))
        .At((index - (ChallengeWeek.ChainLength - 1) / 2f) * MarkPitch, 0);
}
