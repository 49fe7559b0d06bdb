/*
 * Drives navigation agents through a small walled area in a simulated engine and checks how they
 * travel, queue and stop. The constructor spawns the area before a test adds agents; xUnit builds
 * a new instance, and so a new engine, for each case. The tests set destinations first and then
 * advance frames with Run or RunUntil, whose callback checks what must hold on the way and returns
 * whether the run may end.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Navigation;
using Gildfen.Engine.Scenes;

namespace Gildfen.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    /// <summary>
    /// The first two walls lie along z = 0 and leave a doorway from x = 6 to 8.8, with its middle
    /// at 7.4; the third is a free-standing block centred on (-12, 10).
    /// </summary>
    private static readonly Rect[] Walls = [new(-20, -0.2f, 26, 0.4f), new(8.8f, -0.2f, 11.2f, 0.4f), new(-14, 8, 4, 4)];

    private readonly TestEngine _test = new();

    public NavAgentTests() => _test.Spawn(new NavArea(new Rect(-20, -20, 40, 40), Walls) { Berths = [new(10, -16, 3, 3)] });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_agent_takes_the_doorway_without_touching_a_wall_sliding_or_jerking_round()
    {
        var agent = Agent(0, -3, yaw: 200);
        agent.SetDestination(new Vector3(0, 0, 3));
        var facing = agent.Transform.Rotation;

        _test.RunUntil(() =>
        {
            var (at, velocity) = (agent.Transform.Position, agent.Velocity);
            Assert.DoesNotContain(Walls, wall => wall.Grown(0.6f).Contains(new Vector2(at.X, at.Z)));
            // Arguments are evaluated from left to right, so the first is the facing at the
            // previous check, and the second stores the new one for the next.
            Assert.InRange(Rotations.Angle(facing, facing = agent.Transform.Rotation), 0, agent.TurnSpeed * TestEngine.Frame + 0.1f);
            // Above a speed of 2 the agent must face within about 37° of its course, the angle
            // whose cosine is 0.8.
            Assert.True(velocity.Length() < 2 || Vector3.Dot(Vector3.Normalize(velocity), agent.Transform.Forward) > 0.8f);
            return !agent.IsMoving;
        }, withinSeconds: 6);

        Assert.Equal(new Vector3(0, 0, 3), agent.Transform.Position);
    }

    [Fact]
    public void Oncoming_agents_pass_each_other()
    {
        var (one, other) = (Agent(-10, -10, yaw: 90), Agent(10, -10, yaw: -90));
        one.SetDestination(other.Transform.Position);
        other.SetDestination(one.Transform.Position);
        _test.RunUntil(() =>
        {
            Assert.True(Vector3.Distance(one.Transform.Position, other.Transform.Position) > 1.4f);
            return !one.IsMoving && !other.IsMoving;
        }, withinSeconds: 5);
    }

    [Fact]
    public void An_agent_waits_before_a_taken_berth_until_it_is_left()
    {
        var (first, second, berth) = (Agent(4, -14.5f, yaw: 90), Agent(0, -14.5f, yaw: 90), new Vector3(11.5f, 0, -14.5f));
        first.SetDestination(berth);
        second.SetDestination(berth);
        _test.Run(6);
        Assert.Equal(berth, first.Transform.Position);
        Assert.InRange(Vector3.Distance(second.Transform.Position, berth), 4, 6);

        first.SetDestination(new Vector3(11.5f, 0, -5));
        _test.RunUntil(() => second.Transform.Position == berth, withinSeconds: 3);
    }

    [Fact]
    public void An_agent_bound_for_a_berth_does_not_wait_for_ever_behind_one_that_stands_in_a_doorway()
    {
        var (agent, berth) = (Agent(7.4f, 4, yaw: 180), new Vector3(11.5f, 0, -14.5f));
        // This agent gets no destination and stands in the middle of the doorway that the other
        // must pass.
        Agent(7.4f, 0);
        agent.SetDestination(berth);
        _test.RunUntil(() => agent.Transform.Position == berth, withinSeconds: 10);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void A_crowd_always_arrives_even_at_one_spot_inside_an_obstacle_or_off_the_area(float timeScale)
    {
        _test.Engine.Time.TimeScale = timeScale;
        var agents = Enumerable.Range(0, 6).Select(i => Agent(2 * i, -6)).ToList();
        // The goals are a free spot beyond the doorway, the middle of the block, a point 5 outside
        // the area and the first agent's start. All six agents must end exactly on the same point.
        foreach (var goal in new Vector3[] { new(7.4f, 0, 5), new(-12, 0, 10), new(25, 0, -10), new(0, 0, -6) })
        {
            agents.ForEach(agent => agent.SetDestination(goal));
            // The limit counts unscaled seconds: 20 at scale 1 and 2.5 at scale 8 both give 20
            // seconds of game time.
            _test.RunUntil(() => agents.TrueForAll(agent => agent.Transform.Position == goal), withinSeconds: 20 / timeScale);
        }
    }

    [Fact]
    public void Sent_to_its_own_position_an_agent_rolls_to_a_halt()
    {
        var agent = Agent(-15, -10, yaw: 90);
        agent.SetDestination(new Vector3(15, 0, -10));
        _test.Run(1);
        var told = agent.Transform.Position;
        agent.SetDestination(told);
        _test.Run(1);
        Assert.False(agent.IsMoving);
        Assert.InRange(agent.Transform.Position.X - told.X, 0.5f, 1.5f);
    }

    private NavAgent Agent(float x, float z, float yaw = 0) =>
        _test.Spawn(new GameObject("Agent") { new NavAgent { Speed = 6 } }.At(x, 0, z).Turned(yaw)).Get<NavAgent>();
}
