namespace OrbitSnap.Screens;

public static partial class Scene
{
    /// <summary>An entry of the popup stack, with the popups that wait to take its place.</summary>
    public sealed class PopupItem(SceneObject popup, object? param, Action<object?>? callback)
    {
        /// <summary>A copy without the queue.</summary>
        public PopupItem(PopupItem item) : this(item.popup, item.param, item.callback) => hasShown = item.hasShown;

        public SceneObject popup { get; private set; } = popup;
        public object? param { get; private set; } = param;
        public Action<object?>? callback { get; private set; } = callback;

        /// <summary>The popup's show has been started for this entry.</summary>
        public bool hasShown { get; set; }

        public Queue<PopupItem> queue { get; } = [];
        public bool HasNext => queue.Count > 0;

        /// <summary>Copies all but the queue.</summary>
        public void CopyTo(PopupItem item) =>
            (item.popup, item.param, item.callback, item.hasShown) = (popup, param, callback, hasShown);

        public void Append(PopupItem item) => queue.Enqueue(item);

        /// <summary>Becomes the first popup of its queue, and keeps the rest of the queue.</summary>
        public void Next()
        {
            if (queue.TryDequeue(out var next))
                next.CopyTo(this);
        }
    }
}
