using Gildfen.Engine.Ui;
using Gildfen.Game.Pointers;

namespace Gildfen.Playtest.Players;

/// <summary>
/// Fails the run at the end of the first frame that draws a pin where it should not stand, or a label or button of the yard cut or under the HUD,
/// and counts the frames that draw any pin.
/// </summary>
public sealed class PinWatch
{
    public PinWatch(Player player) => player.Stepped += () =>
    {
        Frames++;
        if ((player.PinTrouble() ?? player.YardTrouble()) is { } trouble)
            throw player.Failure($"At frame {Frames} of the watch, {trouble}");
        var pins = player.Shown<ReferenceNavigationLayout>().Count();
        FramesWithPins += pins > 0 ? 1 : 0;
        MostPins = Math.Max(MostPins, pins);
        FramesShort += pins < OutOfSight(player) ? 1 : 0;
    };

    public int Frames { get; private set; }
    public int FramesWithPins { get; private set; }
    public int MostPins { get; private set; }

    /// <summary>Frames in which some thing out of sight had no pin, for want of room at the edge.</summary>
    public int FramesShort { get; private set; }

    private static int OutOfSight(Player player)
    {
        var window = player.Shown<ReferenceNavigationWindow>().SingleOrDefault();
        if (window?.Container.GameObject.Get<CanvasGroup>() is not { Alpha: > 0 })
            return 0;
        var (camera, area) = (player.Engine.Stage.MainCamera!, window.Container.ScreenRect);
        return player.Resolve<ReferenceNavigationModel>().ReferenceNavigations.Count(each =>
            each.Transform.GameObject.ActiveInHierarchy && !area.Contains(camera.WorldToScreenPoint(each.Transform.Position).AsVector2()));
    }
}
