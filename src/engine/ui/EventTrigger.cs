/*
 * Forwards the five hover and press events to the entries in Triggers whose type matches, in list
 * order. EventSystem finds the component through its two handler interfaces, so having it on an
 * object makes that object a press target even when the list is empty.
 */
namespace OrbitSnap.Engine;

public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
}

/// <summary>Hands its object's pointer events to a list of callbacks.</summary>
public sealed class EventTrigger : Component, IHoverHandler, IPressHandler
{
    public List<Entry> Triggers { get; } = [];

    public void OnPointerEnter(PointerEvent data) => Raise(EventTriggerType.PointerEnter, data);

    public void OnPointerExit(PointerEvent data) => Raise(EventTriggerType.PointerExit, data);

    public void OnPointerDown(PointerEvent data) => Raise(EventTriggerType.PointerDown, data);

    public void OnPointerUp(PointerEvent data) => Raise(EventTriggerType.PointerUp, data);

    public void OnPointerClick(PointerEvent data) => Raise(EventTriggerType.PointerClick, data);

    private void Raise(EventTriggerType type, PointerEvent data)
    {
        // Indexing, unlike foreach, lets a callback add entries without an exception.
        for (var i = 0; i < Triggers.Count; i++)
        {
            if (Triggers[i].Type == type)
                Triggers[i].Callback(data);
        }
    }

    public sealed record Entry(EventTriggerType Type, Action<PointerEvent> Callback);
}
