/*
 * Holds the root objects and queues the work of their components until it is asked for. Enlist
 * puts a component that has not started in a queue; StartNewComponents drains it through
 * Component.StartOnce, which enlists the component again, now into the callback lists that match
 * its overrides. Doomed objects likewise wait for DestroyDoomed.
 */
namespace OrbitSnap.Engine;

/// <summary>A world's objects, and the work that is due to their components.</summary>
internal sealed class ObjectTree
{
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneObject> doomed = [];

    public List<SceneObject> Roots { get; } = [];

    public string ActiveScene { get; set; } = "";

    /// <summary>Components whose object has just been switched. Used as a stack, since their callbacks switch others.</summary>
    public List<Component> Unsettled { get; } = [];

    public CallbackList FixedUpdates { get; } = new(FrameCallbacks.FixedUpdate, static it => it.FixedUpdate());
    public CallbackList Updates { get; } = new(FrameCallbacks.Update, static it => it.Update());
    public CallbackList LateUpdates { get; } = new(FrameCallbacks.LateUpdate, static it => it.LateUpdate());

    public void SettleFrom(int first)
    {
        // The end is fixed before any callback runs: entries pushed on top meanwhile belong to a
        // nested call with its own first.
        var end = Unsettled.Count;
        for (var i = first; i < end; i++)
            Unsettled[i].Settle();
        Unsettled.RemoveRange(first, end - first);
    }

    public void Enlist(Component component, bool hasStarted)
    {
        if (!hasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        var overridden = ComponentType.Of(component).Callbacks;
        FixedUpdates.Offer(component, overridden);
        Updates.Offer(component, overridden);
        LateUpdates.Offer(component, overridden);
    }

    public void StartNewComponents()
    {
        // Also reaches components that a Start callback enlists during the loop. One that has
        // stopped running is dropped unstarted and queued again when it next runs.
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Doom(SceneObject target) => doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    public IEnumerable<SceneObject> All(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));

    public int CountObjects() => All(includeInactive: true).Count();

    /// <summary>Tells every running component of an application event.</summary>
    public void Notify(bool value, Action<Component, bool> callback)
    {
        // Copied to a list because callbacks may change the tree; IsRunning is read at each
        // component's turn, since an earlier callback may have stopped it.
        foreach (var component in All(includeInactive: false).SelectMany(node => node.Components).ToList())
        {
            if (component.IsRunning)
                component.Guarded(it => callback(it, value));
        }
    }
}
