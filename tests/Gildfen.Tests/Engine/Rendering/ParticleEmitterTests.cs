/*
 * Runs a single burst and a steady flow of particles side by side in a seeded engine and counts
 * the living ones at chosen moments through Alive.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;

namespace Gildfen.Tests.Engine.Rendering;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void A_burst_dies_out_and_a_flow_lasts_until_stopped_without_using_the_games_random_numbers()
    {
        using var test = new TestEngine(seed: 5);
        var burst = test.Spawn(new ParticleEmitter(new Mesh([])) { Burst = 12, Gravity = 40 });
        var flow = test.Spawn(new ParticleEmitter(new Mesh([])) { Rate = 10 });

        test.Run(0.5);
        Assert.Equal(12, Alive(burst).Distinct().Count(particle => particle.Placement.Translation.Y < -3));
        test.Run(5.03);
        // With 10 particles a second and 10 alive, each lives about one second, so 5 are left half
        // a second after Stop and none after 1.1.
        Assert.Equal((0, 10), (Alive(burst).Count, Alive(flow).Count));
        flow.Stop();
        test.Run(0.5);
        Assert.Equal(5, Alive(flow).Count);
        test.Run(0.6);
        Assert.False(flow.IsPlaying);
        // The engine's generator must still give the first number of its seed, which it would not
        // if an emitter had drawn from it.
        Assert.Equal(new GameRandom(5).Range(0f, 1f), test.Engine.Random.Range(0f, 1f));
    }

    private static List<Particle> Alive(ParticleEmitter emitter)
    {
        List<Particle> particles = [];
        emitter.Collect(particles);
        return particles;
    }
}
