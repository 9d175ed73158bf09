namespace OrbitSnap.Engine;

/// <summary>The components that get one of the per-frame callbacks, in the order in which they began to run.</summary>
internal sealed class CallbackList(FrameCallbacks kind, Action<Component> callback)
{
    private readonly List<Component> components = [];

    public void Offer(Component component, FrameCallbacks overridden)
    {
        if ((overridden & ~component.Listed & kind) == 0)
            return;
        component.Listed |= kind;
        components.Add(component);
    }

    /// <summary>Calls those that run and drops those that have stopped. One added meanwhile waits for the next frame.</summary>
    public void Run()
    {
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
            {
                components[kept++] = component;
                component.Guarded(callback);
            }
            else
            {
                component.Listed &= ~kind;
            }
        }

        components.RemoveRange(kept, count - kept);
    }
}
