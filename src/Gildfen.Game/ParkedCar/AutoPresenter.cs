/*
 * Runs a timer over frame time: each round has a random wait and a random set of wheels, and when
 * the wait is over the view jumps and the next round is drawn. Initialize must come before the
 * first Tick, because the default config has a wait of 0 and no wheels.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Timing;

namespace Gildfen.Game.ParkedCar;

/// <summary>Bounces the parked car now and then.</summary>
public sealed class AutoPresenter(AutoView view, FrameTime time, GameRandom random) : IInitializable, ITickable
{
    private const JumpType Front = JumpType.ForwardLeft | JumpType.ForwardRight;
    private const JumpType Back = JumpType.BackLeft | JumpType.BackRight;
    private const int ShortestWait = 5;
    private const int LongestWait = 24;

    /// <summary>
    /// The front pair (1 + 2 = 3), the back pair (4 + 8 = 12), or all four (15).
    /// </summary>
    private static readonly JumpType[] Choices = [Front, Back, Front | Back];

    private AutoJumpConfig _autoJumpConfig;
    private float _timeAfterLastJump;

    public void Initialize() => _autoJumpConfig = Generate();

    public void Tick()
    {
        _timeAfterLastJump += time.DeltaTime;
        if (_timeAfterLastJump < _autoJumpConfig.Time)
            return;
        view.Jump(_autoJumpConfig.JumpType);
        _autoJumpConfig = Generate();
        _timeAfterLastJump = 0;
    }

    /// <summary>
    /// The upper bound of Range is exclusive, hence the + 1: waits are whole numbers from 5 to 24.
    /// </summary>
    private AutoJumpConfig Generate() => new(Choices[random.Range(0, Choices.Length)], random.Range(ShortestWait, LongestWait + 1));

    private readonly record struct AutoJumpConfig(JumpType JumpType, float Time);
}
