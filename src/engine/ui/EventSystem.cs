/*
 * Turns each frame's pointer state into calls on handler components. The instance held in the
 * world's slot casts a ray from the pointer, settles hovering first, and then starts, continues or
 * ends a press; other instances return early. A press fixes which objects receive press and drag
 * calls until it ends, whatever the pointer passes over meanwhile. Every call goes through Tell,
 * which hands over the stored pointer, so that must be renewed before anything is told.
 */
using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>
/// Tells the pointer handlers what the pointer does to the frontmost <see cref="BoxCollider"/> under it. A world needs one,
/// anywhere; it works whatever the time scale.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>The logical pixels that a press must move to become a drag.</summary>
    public const float DragThreshold = 10;

    private readonly List<SceneObject> hovered = [];
    private PointerEvent pointer;
    private Vector2 pressPoint;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;

    /// <summary>The one at work, which is the first that ran; null when none runs.</summary>
    public static EventSystem? Current => World.Current.State<Slot>().Current is { IsRunning: true } it ? it : null;

    protected override void OnEnable() => World.Current.State<Slot>().Current = Current ?? this;

    protected internal override void Update()
    {
        // A running holder keeps the slot; once it stops, the next instance to update takes over.
        if ((World.Current.State<Slot>().Current = Current ?? this) != this)
            return;

        var (hit, camera) = World.Current.State<CameraStack>().Raycast(Input.Pointer);
        // The camera is kept from the press, so a drag is still measured through it after the
        // pointer leaves the collider.
        var pressCamera = Input.PointerPressed ? camera : pointer.Camera;
        pointer = new PointerEvent(Input.Pointer, Input.Pointer - pointer.Position, pressCamera);
        Hover(hit?.Owner);
        if (Input.PointerPressed)
            Press(hit?.Owner);
        else if (Input.PointerHeld)
            Drag();
        else
            Release(hit?.Owner);
    }

    /// <summary>
    /// Gives the object, not the component, since Tell then reaches each running handler on it.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in CollectionsMarshal.AsSpan(node.ComponentList))
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    private void Hover(SceneObject? hit)
    {
        // Exits come before enters, and going backwards keeps RemoveAt from shifting entries still
        // to be visited.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hit?.IsUnder(hovered[i]) == true)
                continue;
            Tell<IHoverHandler>(hovered[i], static (it, data) => it.OnPointerExit(data));
            hovered.RemoveAt(i);
        }

        // Climbing stops at the first object already hovered, so moving between two children does
        // not enter their parent again.
        for (var node = hit; node != null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Tell<IHoverHandler>(node, static (it, data) => it.OnPointerEnter(data));
        }
    }

    private void Press(SceneObject? hit)
    {
        (pressPoint, pressed, dragged) = (pointer.Position, Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit));
        Tell<IPressHandler>(pressed, static (it, data) => it.OnPointerDown(data));
        Tell<IDragHandler>(dragged, static (it, data) => it.OnInitializePotentialDrag(data));
    }

    private void Drag()
    {
        if (dragged == null || pointer.Delta == Vector2.Zero)
            return;

        // The distance is straight from the press point, not the path travelled: a move of (6, 8)
        // gives 10 and begins the drag. OnDrag follows in the same frame.
        if (!isDragging && Vector2.Distance(pointer.Position, pressPoint) >= DragThreshold)
        {
            isDragging = true;
            Tell<IDragHandler>(dragged, static (it, data) => it.OnBeginDrag(data));
            if (pressed != dragged)
                EndPress(isClick: false);
        }

        if (isDragging)
            Tell<IDragHandler>(dragged, static (it, data) => it.OnDrag(data));
    }

    private void Release(SceneObject? hit)
    {
        // Runs in every frame without a press, hence the guards. An object that handles both press
        // and drag can still be clicked after a drag that ends on it.
        if (pressed != null)
            EndPress(isClick: Nearest<IPressHandler>(hit) == pressed);
        if (isDragging)
            Tell<IDragHandler>(dragged, static (it, data) => it.OnEndDrag(data));
        (dragged, isDragging) = (null, false);
    }

    private void EndPress(bool isClick)
    {
        Tell<IPressHandler>(pressed, static (it, data) => it.OnPointerUp(data));
        if (isClick)
            Tell<IPressHandler>(pressed, static (it, data) => it.OnPointerClick(data));
        pressed = null;
    }

    // A handler's fault must not leave the press half ended, or it would be raised again in every frame.
    private void Tell<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class
    {
        // A null target makes the comparison false, so nothing is called. Count is read anew
        // because a handler may change the list.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { IsRunning: true } and T handler)
                    call(handler, pointer);
            }
            catch (Exception fault)
            {
                World.Current.Report(fault);
            }
        }
    }

    private sealed class Slot
    {
        public EventSystem? Current { get; set; }
    }
}
