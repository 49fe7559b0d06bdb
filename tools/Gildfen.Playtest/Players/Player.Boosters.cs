using Gildfen.Game.Boosters;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Views;
using Gildfen.Game.SidePanel.Views;

namespace Gildfen.Playtest.Players;

public sealed partial class Player
{
    /// <param name="name">That of its configuration: "Crane", "Coffee" or "Vip".</param>
    public BoosterContext Booster(string name) => Resolve<BoostersContainer>().Items.Single(each => each.BoosterConfig.AssetName == name);

    public BoosterStatus StatusOf(string booster) => Booster(booster).Model.CurrentStatus.Value;

    public BoosterSceneView ViewOf(string booster)
    {
        var controller = Booster(booster).Controller;
        return Find<BoosterSceneView>(view => view.Trigger.Controller == controller);
    }

    /// <summary>The booster's button or timer on the side panel, if it has one there.</summary>
    public SlotView? SlotOf(string booster)
    {
        var key = Booster(booster).BoosterConfig.Metadata.Key;
        return Shown<SlotView>().SingleOrDefault(slot => slot.SlotKey!.StartsWith(key, StringComparison.Ordinal));
    }
}
