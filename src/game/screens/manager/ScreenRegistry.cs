using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Screens;

/// <summary>The screens of one kind by name, in the order of their registration.</summary>
internal sealed class ScreenRegistry<THandler>(string rootName, string kind) where THandler : class, IHandlerBase
{
    private readonly OrderedDictionary<string, SceneObject> screens = [];

    public OrderedDictionary<string, SceneObject>.ValueCollection All => screens.Values;

    public SceneObject this[string name] =>
        screens.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"'{name}' {kind} not found.");

    public bool Contains(string name) => screens.ContainsKey(name);

    /// <summary>Registers the children of this kind's root anew. Of two with one name the later counts.</summary>
    public void Fill()
    {
        var root = Stage.All().FirstOrDefault(node => node.Name.Contains(rootName, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"Root must be one : {rootName}");
        screens.Clear();
        foreach (var screen in root.Children)
            Add(screen);
    }

    /// <summary>Switches the screen off until it is opened, and sees to it that touches can reach it then.</summary>
    public void Add(SceneObject screen)
    {
        Debugger.Assert(screen.Get<THandler>() != null, $"Cant found handler - {screen.Name}");
        screens[screen.Name] = screen;
        screen.Active = false;
        Scene.GetCamera(screen).Owner.GetOrAdd<KitUICamera>();
    }
}
