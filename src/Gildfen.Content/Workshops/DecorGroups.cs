/*
 * Registers a decor template for each room in the yard plan and builds the group when a template
 * is asked for. A group holds one object for each of the room's decor places, and each object has
 * several looks as children. Decor adds the sparkles and dust that go with a new look.
 */
using Gildfen.Content.Effects;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.Rooms;
using Gildfen.Content.Yard;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Workshops.Decor;

namespace Gildfen.Content.Workshops;

/// <summary>The templates "Decor/Print" to "Decor/Doc": each room's four decor objects, in their places in the yard.</summary>
internal static class DecorGroups
{
    public static void AddTo(AssetLibrary assets)
    {
        foreach (var room in YardPlan.Rooms.All)
            assets.Add($"Decor/{room.Kind}", new Template(() => Build(room)));
    }

    /// <summary>
    /// The children keep the order of RoomPlan.Decor: quality, speed, breakdown chance, decor.
    /// </summary>
    private static GameObject Build(RoomPlan room) =>
        new("Decor") { new DecorGroupView(), Enumerable.Range(0, room.Decor.Count).Select(place => Decor(room, place)) };

    private static GameObject Decor(RoomPlan room, int place)
    {
        var decor = RoomDecor.Build(room, place).With(new DecorView());
        // The first look gets no particles. The effects hang under the look and not beside it, so
        // they follow its being on or off and leave the list of looks unchanged during the loop.
        foreach (var look in decor.Transform.Children.Skip(1))
            look.GameObject.Add(new GameObject("Sparkles") { Sparkles(), Dust() }.At(0, 0.5f, 0));
        return decor;
    }

    /// <summary>
    /// With PlaysOnEnable off, merely switching a look on does not set off the burst; it has to be
    /// played.
    /// </summary>
    private static ParticleEmitter Sparkles() => new(EffectTemplates.Sparkle.Value)
    {
        Burst = 24,
        Lifetime = 1.8f,
        Speed = 1.6f,
        Spread = 50,
        Area = new Vector3(2, 1.2f, 1.2f),
        StartSize = 0.8f,
        StartColor = Palette.Yellow,
        EndColor = Palette.White,
        IsUnlit = true,
        PlaysOnEnable = false,
    };

    private static ParticleEmitter Dust() => new(EffectTemplates.Puff.Value)
    {
        Burst = 12,
        Lifetime = 0.6f,
        Speed = 1.8f,
        Spread = 90,
        Area = new Vector3(1.8f, 0.8f, 1),
        StartSize = 0.8f,
        PlaysOnEnable = false,
    };
}
