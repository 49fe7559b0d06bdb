using Gildfen.Engine.Scenes;
using Gildfen.Game.Ui.Buttons;

namespace Gildfen.Playtest.Campaign;

/// <summary>Something for sale, once or level by level.</summary>
/// <param name="name">For the message when it cannot be bought.</param>
/// <param name="shop">What to tap in the yard for the page that sells it.</param>
/// <param name="button">Finds its button on that page.</param>
internal sealed class Offer(string name, Component shop, Func<ButtonLayout> button)
{
    public string Name => name;
    public Component Shop => shop;
    public ButtonLayout Button => button();

    public required Func<int> Level { get; init; }
    public int MaxLevel { get; init; } = 1;

    /// <summary>The price of the next level, given the present one.</summary>
    public required Func<int, double> Price { get; init; }

    /// <summary>What a level is worth: seconds, units or cash. For things that are counted it is their number.</summary>
    public Func<int, double> Value { get; init; } = level => level;

    /// <summary>Its page can be reached and shows it.</summary>
    public Func<bool> IsShown { get; init; } = () => true;

    public bool IsOwned => Level() > 0;
    public bool IsForSale => Level() < MaxLevel && IsShown();
    public double NextPrice => Price(Level());
}
