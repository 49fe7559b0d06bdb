/*
 * Plays the game from its start and watches the four wheel springs of the parked car. The
 * constructor starts the player and finds the car, and Raised turns the springs' state into a
 * small picture that the tests compare. One test triggers a bounce itself, the other waits for the
 * car to bounce unprompted.
 */
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Game.ParkedCar;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.ParkedCar;

public sealed class ParkedCarTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private readonly AutoView _car;
    private readonly WheelSpring[] _springs;

    public ParkedCarTests()
    {
        _player.Start();
        _car = _player.Find<AutoView>();
        // This order gives Raised its meaning: left front, right front, left back, right back. A
        // bounce over both back wheels therefore reads "__^^".
        _springs = [_car.WheelLF, _car.WheelRF, _car.WheelLB, _car.WheelRB];
    }

    private string Raised => string.Concat(_springs.Select(spring => spring.SuspensionDistance > 0 ? '^' : '_'));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_bounce_lifts_the_body_over_the_chosen_wheels_which_stay_on_the_ground()
    {
        var hubHeight = _car.WheelLB.Transform.Position.Y;
        _car.Jump(JumpType.BackLeft | JumpType.BackRight);
        _player.Wait(0.95);

        Assert.Equal("__^^", Raised);
        Assert.Equal(_car.SuspensionDistance, _car.WheelLB.Transform.Position.Y - hubHeight, tolerance: 0.05);
        Assert.Equal(hubHeight, _car.WheelLF.Transform.Position.Y, tolerance: 0.05);
        // The spring mounts rise with the body, while the wheels themselves have to keep the
        // resting height.
        Assert.All(_car.GameObject.FindAllInTree<WheelController>(), wheel => Assert.Equal(hubHeight, wheel.Transform.Position.Y, 0.03));

        _player.Wait(0.2);
        Assert.Equal("____", Raised);
    }

    [Fact]
    public void It_bounces_by_itself_on_an_axle_or_on_both()
    {
        HashSet<string> seen = [];
        for (var bounces = 0; bounces < 8; bounces++)
        {
            var since = _player.PlayedSeconds;
            _player.WaitUntil(() => _springs.Any(spring => spring.SuspensionDistance > 0), within: 24);
            Assert.InRange(_player.PlayedSeconds - since, 2.8, 23);
            seen.Add(Raised);
            // Lets the bounce end, or the next wait would return at once on the same one and fail
            // the lower bound of 2.8 seconds.
            _player.Wait(2);
        }

        Assert.Subset(new HashSet<string> { "^^__", "__^^", "^^^^" }, seen);
        Assert.True(seen.Count > 1);
    }
}
