using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Suppliers.Views;

/// <summary>One supplier's lorry. It is only a show: the order buys the goods, whatever the lorry does.</summary>
public sealed class SupplierDeliveryView : Component
{
    public required ClipPlayer Animation { get; init; }
    public required IResourceConfig ResourceConfig { get; init; }

    /// <summary>How full the lorry set off, from 0 to 1.</summary>
    public float Load { get; private set; }

    public void RunAnimation(float load)
    {
        Load = load;
        GameObject.SetActive(true);
        Animation.Play();
    }

    public void StopAnimation() => GameObject.SetActive(false);
}
