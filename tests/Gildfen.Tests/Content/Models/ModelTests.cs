/*
 * Holds the built models against the yard they are made for: goods against the size of one place
 * in a pile, a locked block before and after it is dismantled, and a van's wheels against the
 * distance it moved. Only the wheel test needs a running engine; the other two read meshes and
 * transforms directly.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Rooms;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Tests.Content.Models;

public class ModelTests
{
    [Fact]
    public void EveryUnitOfGoodsFitsItsPlaceInAPile()
    {
        foreach (var name in YardPlan.Stores.Raw.Rows.Keys.Concat(YardPlan.Stores.Final.Rows.Keys).Append("fat_stacks").Append("real_cash"))
        {
            var mesh = Goods.MeshOf("resources/" + name);
            Assert.True(Vector3.LessThanOrEqualAll(mesh.Max - mesh.Min, Goods.Size + new Vector3(0.01f)), $"{name} is too large.");
        }
    }

    [Fact]
    public void ALockedBlockLeavesNothingAboveTheGroundOnceDismantled()
    {
        var block = LockedBlock.Over(YardPlan.Rooms.Card);
        var parts = block.Root.FindAllInTree<MeshRenderer>().Where(part => part.GameObject != block.PlusSign).ToList();
        Assert.All(parts, part => Assert.True(Shows(part)));

        block.Dismantle(1);

        Assert.DoesNotContain(parts, Shows);

        // A part counts as gone when it has shrunk to nothing or when the top corner of its mesh
        // has sunk to the ground or below.
        static bool Shows(MeshRenderer part) => part.Transform.LocalScale.X > 0.001f && part.Transform.TransformPoint(part.Mesh.Max).Y > 0;
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(-0.2f)]
    public void WheelsRollTheWayTheVehicleMoves(float distance)
    {
        using var test = new TestEngine();
        var van = WorkVehicles.Van();
        test.Spawn(van.Root.At(new Spot(5, 7, Spot.West)));
        test.Step();

        van.Root.Transform.Position += van.Root.Transform.Forward * distance;
        test.Step();

        var pitch = van.Wheels[0].Transform.LocalRotation.ToEuler().X;
        // A wheel that rolls without slipping turns by distance / radius, in radians. The sign
        // carries over, so backing up has to give a negative pitch.
        Assert.Equal(float.RadiansToDegrees(distance / van.Axles.Radius), pitch, tolerance: 0.1f);
    }
}
