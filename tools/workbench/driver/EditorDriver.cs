using OrbitSnap.Editor;

namespace OrbitSnap.Workbench;

/// <summary>Runs the level editor without a window, and works it as a designer would.</summary>
/// <param name="dataPath">The folder that stands for "Assets".</param>
public sealed class EditorDriver(string dataPath, WorldSettings? settings = null) : GameDriver(new GameSetup
{
    Settings = (settings ?? new WorldSettings { Content = BakedContent.Default }) with { Canvas = EditorApp.Canvas },
    Launch = EditorApp.Launch,
    BeforeLoad = () => AssetPaths.DataPath = dataPath,
})
{
    public EditSceneHandler Editor => field ??= Handler<EditSceneHandler>();

    public EditCtrl Board => Editor.editCtrl;

    public EditLevelConditions Conditions => Editor.conditions;

    public AlertDialog Dialog => (AlertDialog)World.Service<INativeAlert>();

    public Vector2 ScreenPointOf(int x, int y) => Editor.cam.WorldToScreen(Board.board.ToWorld(Coordinate.PuzzleToWorld(x, y)));

    /// <summary>Clicks a cell, perhaps with a key held.</summary>
    public void Click(int x, int y, Key button = Key.Touch, Key held = Key.None)
    {
        MoveTo(ScreenPointOf(x, y));
        Hold(held);
        Tap(button);
        Lift(held);
    }

    /// <summary>Clicks a field of the panel and types into it.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        World.Input.Type(text);
        Step();
    }

    /// <summary>Clicks a button of the alert that is up, and gives that alert.</summary>
    public Alert Answer(bool isPositive = true)
    {
        var alert = Dialog.Current ?? throw new InvalidOperationException("No alert is up.");
        var method = isPositive ? nameof(Dialog.OnClickPositive) : nameof(Dialog.OnClickNegative);
        Tap(Dialog.Owner.GetAllInChildren<KitUIItem>().First(item => item.SendMessageOnClickMethodName == method).Owner);
        return ReferenceEquals(Dialog.Current, alert) ? throw new InvalidOperationException("The alert took no answer.") : alert;
    }

    /// <summary>Confirms every alert that is up or waiting, and gives them in order.</summary>
    public List<Alert> AnswerAll()
    {
        List<Alert> alerts = [];
        while (Dialog.Current != null)
            alerts.Add(Answer());
        return alerts;
    }
}
