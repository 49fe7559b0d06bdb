/*
 * Plays the game to the boss's arrival and checks in each frame that no vertex of his body lies in
 * the cabin of his car. The cabin is measured once, before the arrival begins, as a rectangle in
 * the axes of the car's body. The boss's vertices are brought from the world into those same axes,
 * so the comparison holds while the car drives or turns.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Content.Tutorial;

public sealed class BossArrivalTests
{
    /// <summary>Higher than the bonnet, the mirrors and the spare wheel: the cabin and its roof.</summary>
    private const float CabinFloor = 1.15f;

    [Fact]
    public void The_boss_gets_out_beside_his_car_and_never_stands_in_its_cabin()
    {
        using var player = new Player(new PlayOptions()) { SkipsTutorial = false };
        new PreparedSave(player.Save).PastScenario("CardsTeaser").Workshop("Card");
        player.Start();
        var car = player.FindAll<FocusSceneObject>().Single(focus => focus.GetKey() == FocusKeys.BossCar).GameObject;
        var arrival = car.Transform.Parent!.GameObject;
        var boss = arrival.Transform.Children.Single(child => child.GameObject.Name == "Boss").GameObject;
        var body = car.FindAllInTree<MeshRenderer>().MaxBy(part => part.Mesh.Vertices.Length)!;
        // Only vertices above CabinFloor count, measured in world height, so the bonnet does not
        // lengthen the rectangle.
        var (cabinMin, cabinMax) = Footprint(body, Vertices(body).Where(at => at.Y > CabinFloor));

        var framesShown = 0;
        player.WaitUntil(() => arrival.ActiveInHierarchy, within: 10);
        while (arrival.Find<ClipPlayer>()!.IsPlaying)
        {
            if (boss.ActiveInHierarchy)
            {
                framesShown++;
                // Height is left out: a vertex over or under the cabin counts as inside it too.
                var inCabin = boss.FindAllInTree<MeshRenderer>().SelectMany(Vertices)
                    .Select(at => body.Transform.InverseTransformPoint(at))
                    .Where(at => at.X > cabinMin.X && at.X < cabinMax.X && at.Z > cabinMin.Y && at.Z < cabinMax.Y);
                Assert.False(inCabin.Any(), $"The boss stands in the car's cabin at {boss.Transform.Position}.");
            }

            player.Step();
        }

        // The loop would also pass if the boss never appeared, so a least number of frames is
        // required.
        Assert.True(framesShown > 30, $"The boss was shown in {framesShown} frames.");
    }

    private static IEnumerable<Vector3> Vertices(MeshRenderer part)
    {
        var toWorld = part.Transform.LocalToWorld;
        return part.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, toWorld));
    }

    /// <summary>The least and greatest x and z, in the part's own axes.</summary>
    private static (Vector2 Min, Vector2 Max) Footprint(MeshRenderer part, IEnumerable<Vector3> world)
    {
        // The z goes into the Y of the Vector2, which is why the test compares at.Z with
        // cabinMin.Y. Aggregate throws on an empty list, so at least one vertex has to be given.
        var local = world.Select(at => part.Transform.InverseTransformPoint(at)).Select(at => new Vector2(at.X, at.Z)).ToList();
        return (local.Aggregate(Vector2.Min), local.Aggregate(Vector2.Max));
    }
}
