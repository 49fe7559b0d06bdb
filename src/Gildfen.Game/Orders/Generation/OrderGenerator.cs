/*
 * Draws a whole offer: three candidates, each with its own customer, goods and reward.
 * GenerateManualOrder takes the customers and their lines from CharacterConfigSO and has Generate
 * build a candidate for each. The finished offer goes to OfferPrices, which rescales it when unit
 * prices change.
 */
using Gildfen.Engine.Maths;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders.Generation;

/// <summary>Draws the candidates of a customer's order.</summary>
public sealed class OrderGenerator(CharacterConfigSO characters, UnlockedResources unlockedResources, ICreator creator, GameRandom random)
{
    /// <summary>
    /// CharacterConfigSO checks that it has at least this many characters, since no customer comes
    /// twice in an offer.
    /// </summary>
    public const int Candidates = 3;

    private readonly TransportationDataFactory _transportations = creator.Instantiate<TransportationDataFactory>();
    private readonly RewardDataFactory _rewards = creator.Instantiate<RewardDataFactory>();
    private readonly OfferPrices _offerPrices = creator.Instantiate<OfferPrices>();

    public UnlockedResources UnlockedResources => unlockedResources;

    /// <summary>The new offer, which follows the unit prices until it is accepted or the next one is drawn.</summary>
    public ManualOrderData GenerateManualOrder()
    {
        var offer = new ManualOrderData(characters.GetRandomCharacterConfigs(Candidates, random).ConvertAll(Generate));
        // Follow notes the current unit prices as those the offer was drawn at, so it has to come
        // right after the draw.
        _offerPrices.Follow(offer);
        return offer;
    }

    private OrderData Generate(CharacterConfig customer)
    {
        // Goods come first, because the reward is worked out from their product and quantity.
        var goods = _transportations.Create();
        var candidate = new OrderData(_rewards.CreateManualOrderReward(goods), goods);
        // Stored as places in the two lists. If the first customer has two lines, the second
        // customer's first line is number 2.
        candidate.SetCharacter(characters.Characters.IndexOf(customer.Character), characters.Phrases.IndexOf(customer.Phrase));
        return candidate;
    }
}
