/*
 * Builds two continuous emitters on one object: slow smoke, whose negative gravity makes it rise,
 * and quick sparks, which ordinary gravity pulls down. Both use meshes from EffectTemplates.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Content.Effects;

public static class BreakdownSmoke
{
    /// <summary>Smoke and sparks on an object of their own, which starts switched off.</summary>
    public static ParticleEmitter Build()
    {
        var smoke = new ParticleEmitter(EffectTemplates.Puff.Value)
        {
            Rate = 12,
            Lifetime = 2.3f,
            Speed = 1.4f,
            Spread = 24,
            Gravity = -0.7f,
            Area = new Vector3(2.6f, 0.2f, 0.7f),
            Spin = 50,
            StartSize = 0.85f,
            EndSize = 0.35f,
            StartColor = Palette.Slate,
            EndColor = Palette.White,
        };
        var sparks = new ParticleEmitter(EffectTemplates.Sparkle.Value)
        {
            Rate = 9,
            Lifetime = 0.7f,
            Speed = 4,
            Spread = 60,
            Gravity = 9,
            Area = new Vector3(1.4f, 0.2f, 0.6f),
            StartSize = 0.45f,
            StartColor = Palette.Yellow,
            EndColor = Palette.Red,
            IsUnlit = true,
        };
        new GameObject("Smoke").With(smoke, sparks).Inactive();
        // The smoke emitter stands for the whole effect. Its GameObject carries the sparks as
        // well, so the caller must place and switch that object to affect both.
        return smoke;
    }
}
