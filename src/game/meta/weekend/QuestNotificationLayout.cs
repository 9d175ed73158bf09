namespace OrbitSnap.Meta;

public static class QuestNotificationLayout
{
    private const float Width = 3.6f;

    /// <summary>The toast for a play screen, in its place beyond the right edge, between the board and the launcher.</summary>
    public static SceneObject Build(float y = -3.6f) => new SceneObject("questToast")
    {
        new SceneObject(nameof(QuestNotification))
        {
            Ui.Panel("ui_toast", Width + 1, 1.5f).At(0.5f, 0),
            Ui.Glow(2.2f).At(-1, 0.05f),
            Ui.Picture("bbl_red", 1).At(-1, 0.05f).Keep(out var target),
            Ui.Text("", TextStyles.Prize.Sized(0.68f), 1.95f).At(0.65f, 0.07f).Keep(out var count),
            new QuestNotification { image = target, collectCount = count },
        },
    }.At((Screen.UnitsWide - Width) / 2 - QuestNotification.ShownPosition.X, y, -40);
}
