/*
 * Makes a car hop by moving the suspension distance of chosen wheel springs. Jump stores the
 * chosen corners and starts a tween that raises the distance and then drops it; each step goes
 * through SetSuspension, which writes only to the springs of those corners.
 */
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;

namespace Gildfen.Game.ParkedCar;

/// <summary>
/// Each corner has a bit of its own, so corners combine: ForwardLeft | BackRight is 1 + 8 = 9.
/// </summary>
[Flags]
public enum JumpType
{
    None = 0,
    ForwardLeft = 1,
    ForwardRight = 2,
    BackLeft = 4,
    BackRight = 8,
}

/// <summary>A car that rises slowly on some of its springs and then drops.</summary>
public sealed class AutoView : Component
{
    private Tween? _tweener;
    private JumpType _jumpType;

    public required WheelSpring WheelRF { get; init; }
    public required WheelSpring WheelLF { get; init; }
    public required WheelSpring WheelRB { get; init; }
    public required WheelSpring WheelLB { get; init; }
    public float SuspensionDistance { get; init; } = 1;
    public float SuspensionDistanceMin { get; init; }

    /// <summary>Seconds to rise.</summary>
    public float TimeJump { get; init; } = 1;

    /// <summary>Seconds to drop.</summary>
    public float TimeKill { get; init; } = 0.1f;

    public void Jump(JumpType type)
    {
        _jumpType = type;
        // A jump still running is stopped first, so that two sequences do not write to the springs
        // at once.
        _tweener?.Kill();
        // With the default values the distance goes from 0 to 1 in one second and back to 0 in a
        // tenth of one.
        _tweener = Engine.Tweens.Sequence()
            .Then(Engine.Tweens.Value(SuspensionDistanceMin, SuspensionDistance, TimeJump, SetSuspension))
            .Then(Engine.Tweens.Value(SuspensionDistance, SuspensionDistanceMin, TimeKill, SetSuspension))
            .BoundTo(GameObject);
    }

    private void SetSuspension(float distance)
    {
        Set(JumpType.ForwardLeft, WheelLF);
        Set(JumpType.ForwardRight, WheelRF);
        Set(JumpType.BackLeft, WheelLB);
        Set(JumpType.BackRight, WheelRB);

        void Set(JumpType corner, WheelSpring wheel)
        {
            if ((_jumpType & corner) != 0)
                wheel.SuspensionDistance = distance;
        }
    }
}
