using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Rendering;

public readonly record struct Particle(Matrix4x4 Placement, Color Tint);

/// <summary>
/// Throws copies of a small mesh along its object's up direction. Nothing is simulated: each particle is a function of its
/// number and the time, so an emitter costs nothing until it is drawn, and its particles move with it.
/// </summary>
public sealed class ParticleEmitter(Mesh mesh) : Component
{
    private double _startedAt = double.PositiveInfinity;
    private double _stoppedAt;
    private uint _seed;

    public Mesh Mesh => mesh;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from <see cref="Play"/> to <see cref="Stop"/>.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 1;
    public float Speed { get; init; } = 2;

    /// <summary>Degrees from straight up: 90 fills a dome, 180 a ball.</summary>
    public float Spread { get; init; } = 25;

    /// <summary>The size of the box in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration; below 0 for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; } = 90;

    public float StartSize { get; init; } = 1;
    public float EndSize { get; init; }
    public Color StartColor { get; init; } = Color.White;

    /// <summary>Null keeps the start colour.</summary>
    public Color? EndColor { get; init; }

    public bool IsUnlit { get; init; }
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>It emits, or some of its particles are still alive.</summary>
    public bool IsPlaying => IsLive && Now >= _startedAt && Now < (Rate > 0 ? _stoppedAt : _startedAt) + Lifetime;

    private double Now => Engine.Time.GameTime;

    /// <summary>Starts this emitter and those under it afresh.</summary>
    public void Play() => ForTree(Transform, static emitter => emitter.Begin());

    /// <summary>Ends the steady flow here and below; what is in the air lives on.</summary>
    public void Stop() => ForTree(Transform, static emitter => emitter._stoppedAt = Math.Min(emitter._stoppedAt, emitter.Now));

    /// <summary>Adds the particles that are alive at this moment.</summary>
    public void Collect(List<Particle> particles)
    {
        if (!IsPlaying)
            return;
        var time = Now - _startedAt;
        for (var i = 0; i < Burst && time < Lifetime; i++)
            particles.Add(Describe(~(uint)i, (float)time));
        if (Rate <= 0)
            return;
        var last = (long)(Math.Min(time, _stoppedAt - _startedAt) * Rate);
        for (var i = Math.Max(0, (long)Math.Ceiling((time - Lifetime) * Rate)); i <= last; i++)
            particles.Add(Describe((uint)i, (float)(time - i / (double)Rate)));
    }

    protected override void OnEnable()
    {
        Engine.Stage.Emitters.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable() => Engine.Stage.Emitters.Remove(this);

    private static void ForTree(Transform root, Action<ParticleEmitter> call)
    {
        var components = root.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEmitter emitter && root.GameObject.Scene is not null)
                call(emitter);
        }

        for (var i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], call);
    }

    /// <summary>From 0 to 1. A hash, so that looks never use up the game's random numbers.</summary>
    private static float Draw(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var word = (state >> (int)((state >> 28) + 4) ^ state) * 277803737;
        return (word >> 22 ^ word) / (float)uint.MaxValue;
    }

    private static Vector3 DrawOffset(ref uint state) => new Vector3(Draw(ref state), Draw(ref state), Draw(ref state)) - new Vector3(0.5f);

    private void Begin() => (_startedAt, _stoppedAt, _seed) = (Now, double.PositiveInfinity, Engine.Stage.NextParticleSeed());

    private Particle Describe(uint number, float age)
    {
        var state = _seed * 2654435761 ^ number * 2246822519;
        var life = Math.Clamp(age / Lifetime, 0, 1);
        var heading = Rotations.Euler(Spread * MathF.Sqrt(Draw(ref state)), 360 * Draw(ref state), 0);
        var velocity = Vector3.Transform(Vector3.UnitY, heading) * Speed * float.Lerp(0.6f, 1.2f, Draw(ref state));
        var position = Transform.TransformPoint(DrawOffset(ref state) * Area + velocity * age) - Vector3.UnitY * (Gravity * age * age / 2);
        var size = float.Lerp(StartSize, EndSize, life * life) * float.Lerp(0.75f, 1.25f, Draw(ref state)) * Transform.WorldScale.X;
        var turn = Rotations.Euler(DrawOffset(ref state) * 360 + DrawOffset(ref state) * (2 * Spin * age));

        var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        placement.Translation = position;
        return new Particle(placement, Color.Lerp(StartColor, EndColor ?? StartColor, life));
    }
}
