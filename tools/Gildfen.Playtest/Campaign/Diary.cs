/*
 * Keeps a list of wanted offers and moves each one to the milestones, timed in played minutes,
 * once it is owned. NoteGoodbye has to run before the first NotePurchases, or what the tutorial
 * paid for would be noted too. Pictures go through a queue, so noting a purchase neither moves the
 * view nor lets time pass.
 */
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Playtest.Campaign;

/// <summary>Notes when the big things were bought, with a picture of each, and how long there was nothing to afford.</summary>
internal sealed class Diary(Player player, Catalogue yard)
{
    public const string Goodbye = "Goodbye";

    private const double UnpackingSeconds = 3;

    private readonly Queue<Offer> _toPhotograph = [];
    private readonly Dictionary<string, double> _milestones = [];
    /// <summary>
    /// Mowers have levels, so they are added by hand; owning the first one counts as the milestone.
    /// </summary>
    private readonly List<Offer> _wanted = [.. yard.All.Where(offer => offer.MaxLevel == 1), yard.Lawn.Mowers];
    private double _lastAffordableAt;

    public double Minutes => player.PlayedSeconds / 60;
    public double LongestDrySpellMinutes { get; private set; }
    public IEnumerable<string> NotYetBought => _wanted.Select(offer => offer.Name);

    public double MinutesTo(string milestone) =>
        _milestones.TryGetValue(milestone, out var minutes) ? minutes : throw player.Failure($"'{milestone}' was never reached.");

    /// <summary>
    /// Measures the gap before resetting it: last affordable at minute 10 and affordable again at
    /// 14 still records a spell of 4.
    /// </summary>
    public void NoteWhatIsAffordable()
    {
        var cash = player.Cash;
        LongestDrySpellMinutes = Math.Max(LongestDrySpellMinutes, Minutes - _lastAffordableAt);

        // The first order follows the naming of the company.
        if (!player.Save.HasDone("ZavodName") || yard.All.Any(offer => offer.IsForSale && offer.NextPrice <= cash))
            _lastAffordableAt = Minutes;
    }

    /// <summary>What the tutorial paid for is no milestone.</summary>
    public void NoteGoodbye()
    {
        _wanted.RemoveAll(offer => offer.IsOwned);
        _milestones[Goodbye] = Minutes;
        player.Shot(Goodbye);
    }

    public void NotePurchases()
    {
        // FindAll returns a new list, so removing from _wanted does not upset the loop.
        foreach (var offer in _wanted.FindAll(offer => offer.IsOwned))
        {
            _wanted.Remove(offer);
            _milestones[offer.Name] = Minutes;
            _toPhotograph.Enqueue(offer);
        }
    }

    public void PhotographWhatIsNew()
    {
        while (_toPhotograph.TryDequeue(out var offer))
        {
            player.LookAt(offer.Shop.Transform.Position);
            player.Wait(UnpackingSeconds);
            player.Shot(offer.Name);
        }
    }
}
