/*
 * Fills the popup from the controller's reward and turns its two buttons into calls on the
 * booster. SetContext supplies the controller and has to run before a button is clicked.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Boosters.Popups;

/// <summary>Shows a booster's reward, and lets the player take it for an ad or turn it down.</summary>
public sealed class BoosterPopupLayout : PopupLayout, IContextLayout
{
    private ICreator _creator = null!;
    private IBoosterController _controller = null!;

    public required IReadOnlyList<ResourceLayout> Resources { get; init; }
    public required ButtonLayout RejectButton { get; init; }
    public required ButtonLayout FreeButton { get; init; }

    [Inject]
    public void Construct(ICreator creator) => _creator = creator;

    public void SetContext(WindowContext context)
    {
        // Any other kind of context fails here with an InvalidCastException.
        _controller = ((BoosterWindowContext)context).BoosterController;

        var reward = _controller.GetRewardData();
        for (var i = 0; i < Resources.Count; i++)
        {
            // Comparing with a null count gives false, so no reward hides every row; with three
            // rows and one value, only row 0 shows.
            Resources[i].SetGameObjectActive(i < reward?.RewardValue.Count);
            if (reward is null || i >= reward.RewardValue.Count)
                continue;
            Resources[i].SetText(reward.RewardValue[i].FormatBigNum(1));
            Resources[i].SetIcon(reward.ResourceConfigs?[i].GetSprite());
        }
    }

    protected override void Start()
    {
        // The lambdas read _controller at the click, so they act on the context set last.
        FreeButton.AddOnClickListener(() => _creator.Instantiate<BoostExecutor>(_controller).Boost());
        RejectButton.AddOnClickListener(() => _controller.GoCooldown());
    }
}
