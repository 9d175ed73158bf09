namespace OrbitSnap.Engine;

/// <summary>Hears of the pointer coming onto, and going off, a collider on its object or below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent data);

    void OnPointerExit(PointerEvent data);
}

/// <summary>Hears of a press, if its object is the nearest with such a handler from the collider upwards.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent data);

    /// <summary>Follows every press: wherever the pointer lifts, or as soon as another object's drag takes it over.</summary>
    void OnPointerUp(PointerEvent data);

    /// <summary>The press has ended on the object on which it began.</summary>
    void OnPointerClick(PointerEvent data);
}

/// <summary>Hears of a drag, if its object is the nearest with such a handler from the pressed collider upwards.</summary>
public interface IDragHandler
{
    /// <summary>A press that may become a drag.</summary>
    void OnInitializePotentialDrag(PointerEvent data) { }

    void OnBeginDrag(PointerEvent data);

    void OnDrag(PointerEvent data);

    void OnEndDrag(PointerEvent data);
}
