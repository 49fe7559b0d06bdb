namespace Gildfen.Engine.Ui;

/// <summary>The pointer in pixels: where it is, and where the press began.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

/// <summary>A press goes to all such components of the nearest object that has one, from the one that caught it up.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press is over, wherever the pointer is now; also when it turns into another object's drag.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Released over the object that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }

    /// <summary>The pointer has left the object while it is still down.</summary>
    void OnPointerExit(PointerEvent pointer)
    {
    }
}

public interface IDragHandler
{
    /// <summary>While false, drags go to the next handler above, and a press that slips a little is still a click.</summary>
    bool TakesDrags => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Cuts a hole into its object and everything under it.</summary>
public interface IPointerFilter
{
    bool LetsThrough(Vector2 screenPoint);
}
