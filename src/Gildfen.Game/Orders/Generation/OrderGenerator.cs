using Gildfen.Engine.Maths;
using Gildfen.Game.Orders.Terms;
using Gildfen.Modules.Creation;

namespace Gildfen.Game.Orders.Generation;

/// <summary>Draws the candidates of a customer's order.</summary>
public sealed class OrderGenerator(CharacterConfigSO characters, UnlockedResources unlockedResources, ICreator creator, GameRandom random)
{
    public const int Candidates = 3;

    private readonly TransportationDataFactory _transportations = creator.Instantiate<TransportationDataFactory>();
    private readonly RewardDataFactory _rewards = creator.Instantiate<RewardDataFactory>();

    public UnlockedResources UnlockedResources => unlockedResources;

    public ManualOrderData GenerateManualOrder() => new(characters.GetRandomCharacterConfigs(Candidates, random).ConvertAll(Generate));

    private OrderData Generate(CharacterConfig customer)
    {
        var goods = _transportations.Create();
        var candidate = new OrderData(_rewards.CreateManualOrderReward(goods), goods);
        candidate.SetCharacter(characters.Characters.IndexOf(customer.Character), characters.Phrases.IndexOf(customer.Phrase));
        return candidate;
    }
}
