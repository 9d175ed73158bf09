namespace OrbitSnap.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>
    /// Attaches a component. One that already has an object of its own (see <see cref="Layout"/>) brings that object
    /// along as a child.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.HasOwner)
        {
            Add(component.Owner);
            return component;
        }

        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest one on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one in the <see cref="Subtree"/>.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>
    /// Calls the method of that name on every component that has one, with the argument if it takes one; a method that
    /// returns <see cref="Steps"/> is started as a routine. An inactive object hears nothing.
    /// </summary>
    /// <param name="required">A message that nobody receives is a fault.</param>
    /// <returns>Whether anybody received it.</returns>
    public bool SendMessage(string message, object? argument = null, bool required = false)
    {
        var received = false;
        var listeners = ActiveInHierarchy ? components.Count : 0;
        for (var i = 0; i < listeners && i < components.Count; i++)
            received |= components[i].Receive(message, argument);
        if (required && !received)
            World.Current.Report(new MissingMethodException($"Nothing on '{this}' receives '{message}'."));
        return received;
    }

    /// <summary>Whether some component has a method that <see cref="SendMessage"/> would call.</summary>
    public bool Answers(string message) => components.Exists(component => component.Answers(message));
}
