using Gildfen.Game.Lawn.Views;

namespace Gildfen.Game.Lawn.World;

public enum GathererState
{
    Idle,
    MoveToBush,
    Complete,
    Gathering,
}

/// <summary>A row, and whether it is mown from its end to its start.</summary>
public readonly record struct MoveData(bool Inversed, BushGroupView View)
{
    public Vector3 StartPos => Inversed ? View.EndPosition : View.StartPosition;

    public Vector3 EndPos => Inversed ? View.StartPosition : View.EndPosition;
}

/// <summary>The mower at this position in its filter has finished a row in this frame.</summary>
public readonly record struct GathererEnded(int Index);

/// <summary>One mower.</summary>
public struct GathererComponent(GathererView view, IdlePointView idlePoint, FieldsModel model)
{
    public const float BushLength = 8;

    private const float ReturnSpeed = 2;

    public readonly GathererView View => view;

    public readonly MoveBehaviour Mover => view.MoveBehaviour;

    public GathererState State { get; private set; }

    /// <summary>Its present row, or its last one.</summary>
    public MoveData MoveData { get; private set; }

    public readonly float DistanceTo(Vector3 point) => Vector3.Distance(view.Transform.Position, point);

    public void MoveToBush(MoveData moveData)
    {
        (MoveData, State) = (moveData, GathererState.MoveToBush);
        if (moveData.Inversed)
            moveData.View.DisableAnimator();
        Mover.MoveTo(moveData.StartPos);
    }

    public void StartGathering()
    {
        State = GathererState.Gathering;
        Mover.SetSpeed(BushLength / model.GathererSpeed);
        Mover.MoveAlong(MoveData.StartPos, MoveData.EndPos);
        view.Cutter.Cut(MoveData.View);
        view.StartVFX();
    }

    public void MoveToIdle()
    {
        view.StopVFX();
        view.Cutter.Cut(null);
        State = GathererState.Idle;
        if (MoveData.Inversed)
            Mover.SetSpeed(ReturnSpeed);
        Mover.MoveTo(idlePoint.Transform.Position);
    }
}
