/*
 * Defines the pooled effects and the small meshes their particles are made of. AddTo registers a
 * factory under each path, so objects are built from the templates later and not while the library
 * is being filled. The meshes are lazy and static, so all effects built from them share one copy,
 * and BreakdownSmoke borrows two of them. Revenue leaves the start of its coins to a component,
 * while the upgrade bursts don't turn off playing on enable.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Effects;
using Gildfen.Game.WorldUis;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Effects;

/// <summary>The effects that wait in pools.</summary>
internal static class EffectTemplates
{
    private static readonly Lazy<Mesh> Coin = MeshKit.Later(kit =>
    {
        kit.Cylinder(Palette.Gold, (0, -0.08, 0), 0.5, 0.16, sides: 8);
        // The inner disc reaches from -0.1 to 0.1 and the outer one from -0.08 to 0.08, so it
        // stands out by 0.02 on both faces and shows whichever side is up.
        kit.Cylinder(Palette.Yellow.Lighter(0.3f), (0, -0.1, 0), 0.32, 0.2, sides: 6);
    });

    // Six spikes, so that it is a star from whichever side it is seen.
    public static readonly Lazy<Mesh> Sparkle = MeshKit.Later(kit =>
    {
        // Each pass lays one spindle, pointed at both ends, along another axis: upright, then
        // pitched by 90 degrees, then rolled by 90. Three spindles with two points each make the
        // six spikes.
        foreach (var (pitch, roll) in new[] { (0, 0), (90, 0), (0, 90) })
        {
            using (kit.At((0, 0, 0), pitch: pitch, roll: roll))
                kit.Lathe(Color.White, (0, 0, 0), 4, (0, -0.5), (0.16, 0), (0, 0.5));
        }
    });

    /// <summary>
    /// The mesh is white so that the emitter's StartColor decides the hue, which lets one mesh
    /// serve differently coloured showers.
    /// </summary>
    private static readonly Lazy<Mesh> Confetti = MeshKit.Later(kit => kit.Block(Color.White, (0, 0, 0), (1, 0.08, 0.55)));
    public static readonly Lazy<Mesh> Puff = MeshKit.Later(kit => kit.Sphere(Color.White, (0, 0, 0), 0.5, sides: 6));

    public static void AddTo(AssetLibrary assets)
    {
        assets.Add("Effects/Coin", new Template(FlyingCoin));
        assets.Add("Effects/Revenue", new Template(Revenue));
        // Silver and gold differ in two colours: that of the sparkles and that of the first
        // confetti shower.
        assets.Add("Effects/SilverUpgrade", new Template(() => Upgrade(Palette.White, Palette.Orange)));
        assets.Add("Effects/GoldUpgrade", new Template(() => Upgrade(Palette.Yellow, Palette.Pink)));
    }

    private static GameObject FlyingCoin()
    {
        // The icon is both the child on show and the one ResourceVFXLayout holds, so it must be
        // one instance.
        var icon = New(new Image()).Sized(64, 64);
        return New(new ResourceVFXLayout { MoneyIcons = icon }, icon).GameObject;
    }

    // It lies on its back, since the number rises along its z axis.
    private static GameObject Revenue()
    {
        var text = New(new Label
        {
            FontSize = 24,
            Color = Palette.Yellow,
            Align = Align.Center,
            OutlineWidth = 2.5f,
            OutlineColor = Palette.Ink,
        }).Sized(140, 36);
        // The number has a carrier of its own, whose transform VfxIncomeCoin is given, so it can
        // be moved without taking the coins along.
        var carrier = new GameObject("Number") { WorldCanvas(text).With(new WorldUi()).GameObject };
        var coins = new ParticleEmitter(Coin.Value)
        {
            Burst = 4,
            Lifetime = 0.9f,
            Speed = 4.5f,
            Spread = 22,
            Gravity = 9,
            Spin = 400,
            StartSize = 0.45f,
            EndSize = 0.15f,
            PlaysOnEnable = false,
        };
        // The root is pitched by -90 for the number's sake, and the coins' object by 90, which
        // cancels it and leaves their spray upright.
        return new GameObject("Revenue")
        {
            new VfxIncomeCoin { Text = text, ParticleSystem = coins, CanvasParentTransform = carrier.Transform },
            new DestroVFXFromPool(),
            carrier,
            new GameObject("Coins") { coins }.Turned(yaw: 0, pitch: 90),
        }.Turned(yaw: 0, pitch: -90);
    }

    private static GameObject Upgrade(Color glow, Color accent) => new("Upgrade")
    {
        new DestroVFXFromPool(),
        new ParticleEmitter(Puff.Value)
        {
            Burst = 14,
            Lifetime = 0.55f,
            Speed = 2.4f,
            Spread = 90,
            Area = new Vector3(2.6f, 0.2f, 1.6f),
            StartSize = 0.7f,
        },
        new GameObject("Sparkles")
        {
            new ParticleEmitter(Sparkle.Value)
            {
                // With a burst and no rate set, this is a single puff of 18, fading from the glow
                // colour to a lighter one.
                Burst = 18,
                Lifetime = 1.2f,
                Speed = 3,
                Spread = 60,
                Area = new Vector3(2.6f, 1, 1.6f),
                StartSize = 0.9f,
                StartColor = glow,
                EndColor = glow.Lighter(0.7f),
                IsUnlit = true,
            },
            Shower(accent),
            Shower(Palette.Cyan),
        }.At(0, 1.2f, 0),
    };

    /// <summary>
    /// Upgrade calls this twice, so 24 pieces fly in all, 12 in the accent colour and 12 in cyan.
    /// </summary>
    private static ParticleEmitter Shower(Color color) => new(Confetti.Value)
    {
        Burst = 12,
        Lifetime = 1.3f,
        Speed = 5.5f,
        Spread = 32,
        Gravity = 8,
        Spin = 420,
        StartSize = 0.42f,
        EndSize = 0.18f,
        StartColor = color,
        IsUnlit = true,
    };
}
