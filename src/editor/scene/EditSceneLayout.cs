/*
 * Builds the editor's screen and joins its parts to an EditSceneHandler. Build makes the parts in
 * order of need: the screen yields the camera, board and touch area, EditCtrl takes these, and the
 * outline, title bar and button bar take EditCtrl. Keep and the out parameters carry the parts
 * that the handler later changes.
 */
namespace OrbitSnap.Editor;

/// <summary>The board on the game's screen, under a bar that names the level, and the panel beside it.</summary>
public static class EditSceneLayout
{
    private const float TouchAreaZ = 10;
    private const float OutlineZ = -10;
    private const float BarZ = -20;
    private const float BarHeight = 2.1f;

    private static readonly SkyColors QuietSky = SkyColors.Hex(0x100A3A, 0x1A1158, 0x271870, 0x3A1F85, 0x1C4C8C, 0x5A2A8C);

    public static SceneObject Build()
    {
        var screen = new ScreenLayout(ScreenNames.EditScene)
        {
            new NightSky { Colors = QuietSky },
            new BoxCollider(Screen.UnitsWide, Screen.UnitsHigh).At(0, 0, TouchAreaZ).Keep(out var touchArea),
            new SceneObject("board").At(0, EditCtrl.HomeY).Keep(out var board),
            new StatusLine().At(0, -9, BarZ).Keep(out var status),
        };

        // The board is already on the screen here, so the outline, which needs the controller, is
        // added to it afterwards and moves with it.
        var editCtrl = new EditCtrl { viewCamera = screen.Cam, board = board, touchArea = touchArea };
        var conditions = new EditLevelConditions();
        board.Add(new StrokeOutline(editCtrl).At(0, 0, OutlineZ));
        screen.Add(Ui.Group("editCtrl", editCtrl, conditions));
        screen.Add(TitleBar(editCtrl, out var episodeIndex, out var levelIndex));

        // OnEnterScene places the bar itself, and its group is offset by -BarX to match. At BarX,
        // 1.1, the two cancel and the bar stands at -ColumnX, opposite the level column; on a wide
        // screen, at -0.7, it stands 1.8 further out.
        var bar = BoardColumn.Build(editCtrl);
        screen.Add(SidePanel.Build(
            screen.Cam.Depth + 1,
            Ui.Group("bar", bar).At(-SidePanel.ColumnX - EditSceneHandler.BarX, 0),
            LevelColumn.Build(conditions, out var dataSet).At(SidePanel.ColumnX, 0),
            new BoxCollider(SidePanel.Width, Screen.UnitsHigh).At(screen.Curtain.LocalPosition).Keep(out var panelCurtain)));

        // The handler switches the curtain through Active, so it gets the collider's owner and not
        // the collider.
        return screen.HandledBy(new EditSceneHandler
        {
            cam = screen.Cam,
            editCtrl = editCtrl,
            conditions = conditions,
            btn = bar,
            dataSet = dataSet,
            episodeIndex = episodeIndex,
            levelIndex = levelIndex,
            status = status,
            panelCurtain = panelCurtain.Owner,
        });
    }

    private static SceneObject TitleBar(EditCtrl editCtrl, out Label episodeIndex, out Label levelIndex)
    {
        const float TitleY = 0.38f;
        var (word, number) = (TextStyles.Outlined.Sized(0.56f), TextStyles.Prize.Sized(0.7f));
        // Each word is right-aligned and ends 0.2 before its left-aligned number, as at -0.85 and
        // -0.65, so a longer number grows away from its word.
        var bar = Ui.TopBar(BarHeight).With(
            new BoxCollider(Screen.UnitsWide, BarHeight),
            Arrow("glyph_left", nameof(EditSceneHandler.OnClickLeft)).At(-4.7f, 0.12f),
            Arrow("glyph_right", nameof(EditSceneHandler.OnClickRight)).At(4.7f, 0.12f),
            Ui.Text("Episode", word, align: TextAlign.Right).At(-0.85f, TitleY),
            Ui.Text("–", number, 1.1f, TextAlign.Left).Named("episodeIndex").At(-0.65f, TitleY).Keep(out episodeIndex),
            Ui.Text("Level", word, align: TextAlign.Right).At(2.2f, TitleY),
            Ui.Text("–", number, 1.3f, TextAlign.Left).Named("levelIndex").At(2.4f, TitleY).Keep(out levelIndex),
            Ui.Text("", PanelStyle.Caption).Named("readout").At(0, -0.36f).Keep(out var readout),
            new BoardReadout(editCtrl, readout));
        return Ui.Group("title", bar).At(0, 0, BarZ);
    }

    /// <summary>
    /// The click handler is passed by name, so callers use nameof to let the compiler check that it
    /// exists.
    /// </summary>
    private static UiButton Arrow(string glyph, string onClick) => Ui.IconButton(glyph, onClick, size: 1.25f).WithClickSound();
}
