namespace Gildfen.Modules.TouchInput;

// Positions are screen pixels from the bottom left, with z 0. Relative lengths are fractions of the screen, each axis by itself.
public delegate void InputPositionDelegate(Vector3 pos);

public delegate void InputDragStartDelegate(Vector3 pos, bool isLongTap);

public delegate void DragUpdateDelegate(Vector3 dragPosStart, Vector3 dragPosCurrent, Vector3 correctionOffset);

public delegate void DragStopDelegate(Vector3 dragStopPos, Vector3 dragFinalMomentum);

public delegate void PinchStartDelegate(Vector3 pinchCenter, float pinchDistance);

public delegate void PinchUpdateExtendedDelegate(PinchUpdateData pinchUpdateData);

public interface IClick
{
    event InputPositionDelegate? OnInputClickUp;
    event InputPositionDelegate? OnInputClickDown;
}

public interface IDrag
{
    event InputDragStartDelegate? OnDragStart;
    event DragUpdateDelegate? OnDragUpdate;
    event DragStopDelegate? OnDragStop;
}

public interface IPinch
{
    event PinchStartDelegate? OnPinchStart;
    event PinchUpdateExtendedDelegate? OnPinchUpdateExtended;
    event Action? OnPinchStop;
}
