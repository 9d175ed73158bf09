namespace OrbitSnap.Library;

/// <summary>
/// A scroll rect that can lie inside another: a drag along an axis that it does not scroll goes to the handlers around it.
/// </summary>
public sealed class UScrollRect : ScrollRect
{
    private bool routeToParent;

    /// <summary>Runs the action for every such component above this object, the nearest first.</summary>
    public void DoForParents<T>(Action<T> action)
    {
        for (var parent = Owner.Parent; parent != null; parent = parent.Parent)
        {
            foreach (var handler in parent.Components.OfType<T>())
                action(handler);
        }
    }

    public override void OnInitializePotentialDrag(PointerEvent data)
    {
        DoForParents<IDragHandler>(parent => parent.OnInitializePotentialDrag(data));
        base.OnInitializePotentialDrag(data);
    }

    public override void OnBeginDrag(PointerEvent data)
    {
        var move = Vector2.Abs(data.Delta);
        routeToParent = (!Horizontal && move.X > move.Y) || (!Vertical && move.X < move.Y);
        if (routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnBeginDrag(data));
        else
            base.OnBeginDrag(data);
    }

    public override void OnDrag(PointerEvent data)
    {
        if (routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnDrag(data));
        else
            base.OnDrag(data);
    }

    public override void OnEndDrag(PointerEvent data)
    {
        if (routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnEndDrag(data));
        else
            base.OnEndDrag(data);
        routeToParent = false;
    }
}
