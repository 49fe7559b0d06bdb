/*
 * Checks how the container groups waiting orders into batches, merges like orders into one already
 * taken, and empties itself. Add turns the short notation into real orders, queues them and
 * remembers their names, so that results can be compared as text. Orders with the same letters
 * share the same destination objects and goods.
 */
using Gildfen.Content;
using Gildfen.Game.Transport.Transfers;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;

namespace Gildfen.Tests.Game.Transport;

/// <summary>An order is written as its source, target, goods and priority: "SAp1".</summary>
public sealed class TransferOrderContainerTests
{
    private static readonly ResourceConfig[] Goods = GameContent.Load().FindAll<ResourceConfig>();

    private readonly Dictionary<char, Destination> _places =
        "STAB".ToDictionary(name => name, _ => new Destination(new DestinationTrigger()));
    /// <summary>
    /// Compares by reference, so two orders both written "SAp1" keep entries of their own.
    /// </summary>
    private readonly Dictionary<ITransferOrder, string> _names = new(ReferenceEqualityComparer.Instance);
    private readonly TransferOrderContainer _container = new();

    [Theory]
    [InlineData("SAp2 SAp5 SAp5", 1, "SAp5 | SAp5 | SAp2")]
    [InlineData("SAp1 SAp1 SAp1 SAp1 SBp1", 2, "SAp1 SAp1 | SBp1 | SAp1 SAp1")]
    [InlineData("SAp1 SAp1 TAp1", 1, "SAp1 | TAp1 | SAp1")]
    [InlineData("SAp1 SAq1 SAp1 SAp1", 2, "SAp1 SAp1 | SAq1 | SAp1")]
    public void Batches_hold_like_orders_of_the_top_priority_and_take_places_in_turn(string waiting, int capacity, string expected)
    {
        Add(waiting);
        List<string> batches = [];
        // Dequeue gives null once nothing waits, which ends the loop. In the second row, with
        // capacity 2, the first two SAp1 leave together, SBp1 has its turn, and the other two SAp1
        // follow.
        while (_container.Dequeue(capacity) is { } batch)
            batches.Add(string.Join(' ', batch.Select(order => _names[order])));
        Assert.Equal(expected, string.Join(" | ", batches));
    }

    [Fact]
    public void An_order_under_way_absorbs_only_its_like_with_their_commands()
    {
        var loaded = 0;
        Add("SAp1 SAp1 SAp1 SBp1 SAp1", () => loaded++);
        var first = _container.Dequeue(1)![0];
        Add("SAp2");

        // Five orders wait here: three SAp1, one SBp1 and one SAp2. Two SAp1 join the first, so
        // three stay behind. SAp2 has no loading callback, so absorbing it would leave the loaded
        // count at 2 instead of 3.
        var joined = ((ITransferOrder[])[first, .. _container.DequeueByOrder(first, 2)!]).Reduce();
        joined.CompleteLoadingResourceOrder();

        Assert.Same(first, joined);
        Assert.Equal((3, 3, 3), (joined.Count, loaded, _container.Count));
    }

    [Fact]
    public void Clearing_disposes_every_waiting_order_and_then_says_so()
    {
        List<string> heard = [];
        Add("SAp1 SAp2");
        foreach (var order in _names.Keys)
            order.OnDestroyOrder += each => heard.Add(_names[each]);
        _container.OnClear += () => heard.Add("clear");

        _container.Clear();

        Assert.Equal(["SAp1", "SAp2", "clear"], heard);
        Assert.Null(_container.DequeueByOrder(_names.Keys.First(), 1));
        Assert.Throws<InvalidOperationException>(() => _container.CurrentQueue);
    }

    private void Add(string orders, Action? onLoaded = null)
    {
        foreach (var name in orders.Split(' '))
        {
            // The third character counts from 'p' into Goods and the fourth is a digit: "SAq1"
            // means Goods[1] at priority 1.
            var order = new TransferOrder(_places[name[0]], _places[name[1]], Goods[name[2] - 'p'], name[3] - '0')
            {
                CommandLoadingResourceCommand = new CommandAction(onLoaded),
            };
            _names[order] = name;
            _container.AddItem(order);
        }
    }
}
