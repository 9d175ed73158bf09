namespace OrbitSnap.Workbench;

// Reading and pressing what the player sees. A name is looked up in the top popup; with none open, in the overlays and
// the scene. It may be a path such as "slot2/count", each step a descendant of the one before.
public partial class GameDriver
{
    /// <summary>The screens that the player can reach, front to back.</summary>
    public IEnumerable<SceneObject> TopScreens => Scene.CurrentPopup() is { } popup
        ? [popup]
        : Stage.FindAll<IUIOverlay>().Concat<IHandlerBase>(Stage.FindAll<IGameScene>()).Select(it => ((Component)it).Owner);

    /// <summary>The buttons that a tap would reach now.</summary>
    public IEnumerable<KitUIItem> Buttons => TopScreens.SelectMany(screen => screen.GetAllInChildren<KitUIItem>())
        .Where(item => item.IsRunning && item.SendMessageOnClickMethodName != "" && ColliderAt(item.Owner)?.Owner == item.Owner);

    /// <summary>All the lettering that is switched on.</summary>
    public IEnumerable<string> Texts =>
        TopScreens.SelectMany(screen => screen.GetAllInChildren<Label>()).Select(label => label.Text);

    /// <summary>The handler of a screen, open or not.</summary>
    public T Handler<T>() where T : class, IHandlerBase =>
        Stage.FindAll<T>(includeInactive: true).LastOrDefault()
        ?? throw new KeyNotFoundException($"No screen has a {typeof(T).Name}.");

    /// <summary>
    /// The object of that name, or the button whose click calls the method of that name; an active one if there is any.
    /// </summary>
    public SceneObject Find(string name)
    {
        var matches = name.Split('/').Aggregate(TopScreens, (parents, step) => parents
            .SelectMany(parent => parent.Subtree(includeInactive: true))
            .Where(node => node.Name == step || node.Get<KitUIItem>()?.SendMessageOnClickMethodName == step));
        return matches.OrderByDescending(node => node.ActiveInHierarchy).FirstOrDefault()
            ?? throw new KeyNotFoundException($"There is no '{name}' on '{PopupName ?? SceneName}'.");
    }

    public bool IsShown(string name) => Find(name).ActiveInHierarchy;

    /// <summary>The text of the first label that is shown on or under the named object.</summary>
    public string Text(string name) => FindShown(name).GetInChildren<Label>()?.Text
        ?? throw new InvalidOperationException($"'{name}' shows no text.");

    /// <summary>Presses and releases a button through the real input path.</summary>
    /// <exception cref="InvalidOperationException">It is switched off, or something else would get the press.</exception>
    public void Tap(string name)
    {
        var target = FindShown(name);
        var button = target.GetInChildren<KitUIItem>()?.Owner ?? throw new InvalidOperationException($"'{target}' is no button.");
        if (ColliderAt(button)?.Owner is var hit && hit != button)
            throw new InvalidOperationException($"A tap on '{button}' would meet {(hit == null ? "nothing" : $"'{hit}'")}.");

        Tap(button);
    }

    private static BoxCollider? ColliderAt(SceneObject target)
    {
        KitUIManager.Instance.SortCameras();
        return KitUIManager.Instance.Raycast(ScreenPointOf(target));
    }

    private SceneObject FindShown(string name) =>
        Find(name) is { ActiveInHierarchy: true } target
            ? target
            : throw new InvalidOperationException($"'{name}' is switched off.");
}
