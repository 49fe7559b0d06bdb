/*
 * Opens pages about things in the yard on a wide and on a tall screen and checks that the camera
 * moves the thing out from under the page. PageTests supplies the player and the windows. Start
 * prepares the yard and the screen size, Thing finds what the page is about, and AssertIsFree
 * compares world points with the part of the screen that the page leaves open.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Game.Workshops;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Game.Workshops.Views;
using Gildfen.Modules.Cameras;
using Gildfen.Tests.Game.Production;

namespace Gildfen.Tests.Game.Ui;

/// <summary>A page about something in the yard leaves that thing in sight, beside the page or above it.</summary>
public sealed class PageFramingTests : PageTests
{
    [Theory]
    [InlineData("room", 1280, 720, true)]
    [InlineData("room", 540, 960, true)]
    [InlineData("room for sale", 1280, 720, true)]
    [InlineData("room for sale", 540, 960, true)]
    [InlineData("machine", 1280, 720, true)]
    [InlineData("machine", 540, 960, true)]
    [InlineData("shelves", 1280, 720, true)]
    [InlineData("shelves", 540, 960, true)]
    [InlineData("beds", 1280, 720, true)]
    [InlineData("beds", 540, 960, true)]
    [InlineData("suppliers", 1280, 720, true)]
    [InlineData("suppliers", 540, 960, true)]
    [InlineData("lawn", 1280, 720, true)]

    // No zoom fits the whole lawn above a page; its middle at least shows.
    [InlineData("lawn", 540, 960, false)]
    public void WhatThePageIsAboutStaysInWhatThePageLeavesFree(string kind, int width, int height, bool isWhole)
    {
        Start(width, height);
        var rig = Player.Find<CameraRig>();
        // The size is rounded to one decimal, so a tiny remainder of the camera's movement does
        // not fail the comparison at the end.
        var resting = (rig.ScreenY, Size: MathF.Round(rig.OrthographicSize, 1));
        var thing = Thing(kind).GameObject;
        var box = thing.GetInTree<BoxCollider>();

        // Where the page will stand, as if the player had tapped the thing there.
        var underPage = Player.Engine.Screen.Size * (width > height ? new Vector2(0.8f, 0.5f) : new Vector2(0.5f, 0.3f));
        // The point on the ground that now shows where the page will be: at (1024, 360) on the
        // wide screen and (270, 288) on the tall one.
        var seenThere = Camera.ScreenPointToRay(underPage).OnLevel()!.Value;
        // Moves the camera by the distance from that ground point to the thing, which puts the
        // thing right where the page will cover it. Without this it might be in the clear from the
        // start.
        Player.Resolve<CameraService>().MoveToPosition(rig.Target.Position + box.WorldCenter - seenThere);
        Player.Wait(1);

        Windows.CloseAllWindowsOnLayer();
        Windows.OnRaycastHit(thing);
        Player.Wait(1.5);
        // Where the whole thing has to show, all eight corners of its box are checked, otherwise
        // only its centre.
        AssertIsFree(isWhole ? [.. Corners(box)] : [box.WorldCenter]);

        Windows.CloseAllWindowsOnLayer();
        Player.Wait(1.5);
        // Closing the page has to give back the framing it changed, or each page opened would
        // leave the camera a little further off.
        Assert.Equal(resting, (rig.ScreenY, MathF.Round(rig.OrthographicSize, 1)));
    }

    [Fact]
    public void APageThatTheTutorialOpensMakesWayForWhatTheCameraIsBroughtTo()
    {
        Start(540, 960);
        var room = (WorkshopOpenTrigger)Thing("room");
        var floor = room.GameObject.GetInTree<BoxCollider>();
        Player.Resolve<CameraService>().MoveToPosition(floor.WorldCenter);
        Player.Wait(1);

        // Opened by command with just the room's model, not through a hit on the room as in the
        // test above. The camera was brought to the room beforehand, and that is what has to stay
        // in sight.
        new OpenWorkshopPageCommand(Windows).Open(new WorkshopModelOwner(room.WorkshopModel));
        Player.Wait(1.5);

        Assert.NotNull(Windows.GetOpenWindowByType<WorkshopPageFactory>());
        AssertIsFree([floor.WorldCenter]);
    }

    private Camera Camera => Player.Engine.Stage.MainCamera!;

    /// <summary>
    /// Prepares a yard where Print is bought and Cut is not, which gives the tests both a room and
    /// a room for sale. The resize follows the start, as it acts on the running game.
    /// </summary>
    private void Start(int width, int height)
    {
        Start(save => save.Workshop("Print").Machine("Print1").Beds(2).Suppliers().Lawn(mowers: 1, fields: 1));
        Player.Resize(width, height);
    }

    private void AssertIsFree(Vector3[] places)
    {
        var (screen, page) = (Player.Engine.Screen.Size, Player.Shown<Page>().Single().GetRect().ScreenRect);
        // Screen y grows upwards. On a wide screen the free part is everything left of the page,
        // so a page starting at x = 800 leaves 0 to 800 over the full height; on a tall one it is
        // everything above the page's top edge.
        var free = screen.X > screen.Y ? Rect.Between(Vector2.Zero, new(page.X, screen.Y)) : Rect.Between(new(0, page.Max.Y), screen);
        Assert.All(places, place => Assert.True(free.Contains(Camera.WorldToScreenPoint(place).AsVector2()), $"{place} is covered"));
    }

    /// <summary>
    /// Goes half the size each way from the centre, so a side of 2 gives -1 and +1. The points are
    /// made in the box's own space and then transformed, so its rotation and scale are counted in.
    /// </summary>
    private static IEnumerable<Vector3> Corners(BoxCollider box)
    {
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            foreach (var y in new[] { -0.5f, 0.5f })
            {
                foreach (var z in new[] { -0.5f, 0.5f })
                    yield return box.Transform.TransformPoint(box.Center + box.Size * new Vector3(x, y, z));
            }
        }
    }

    /// <summary>
    /// Finds the trigger for a kind named in the test data. An unknown name throws, so a misspelt
    /// case cannot pass unnoticed.
    /// </summary>
    private Component Thing(string kind) => kind switch
    {
        "room" => Player.Find<WorkshopOpenTrigger>(each => each.WorkshopConfiguration.AssetName == "Print"),
        "room for sale" => Player.Find<WorkshopBlockTrigger>(each => each.WorkshopConfiguration.AssetName == "Cut"),
        "machine" => Trigger("Print1"),
        "shelves" => Player.Find<WarehouseTrigger>(each => each.GameObject.Name == "RawStore"),
        "beds" => Player.Find<PlantationTrigger>(),
        "suppliers" => Player.Find<SuppliersTrigger>(),
        "lawn" => Player.Find<FieldsTrigger>(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
