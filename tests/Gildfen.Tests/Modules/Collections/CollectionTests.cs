/*
 * Checks the collection types and list helpers through their public calls: the queue, the stack,
 * the keyed registry, the searches for a nearest match and the seeded shuffle. Each test builds
 * its own small instance, so nothing is shared between them. Within a test the calls do build on
 * each other, since a push, a removal or a dequeue changes what the later lines read.
 */
using Gildfen.Engine.Maths;
using Gildfen.Modules.Collections;

namespace Gildfen.Tests.Modules.Collections;

public sealed class CollectionTests
{
    [Fact]
    public void A_queue_peeks_at_its_first_match_or_else_its_head_and_cannot_be_reordered()
    {
        var queue = new LQueue<int>();
        Array.ForEach([1, 2, 4], queue.Enqueue);

        Assert.Throws<NotSupportedException>(() => queue.Insert(0, 9));
        // Peek gives 2, the first even item, and falls back to the head, 1, as nothing exceeds 9.
        // Neither call removes an item, which the three dequeues then prove.
        Assert.Equal((2, 1), (queue.Peek(item => item % 2 == 0), queue.Peek(item => item > 9)));
        Assert.Equal([1, 2, 4], [queue.Dequeue(), queue.Dequeue(), queue.Dequeue()]);
        Assert.Throws<ArgumentOutOfRangeException>(() => queue.Peek(_ => true));
    }

    [Fact]
    public void A_stack_keeps_its_order_when_an_item_leaves_its_middle()
    {
        var stack = new LStack<string>();
        Array.ForEach(["a", "b", "c"], stack.Push);
        stack.Remove("b");

        Assert.Equal("c", stack.Pop());
        Assert.Equal((true, "a"), (stack.TryPop(out var last), last));
        Assert.Equal((false, null), (stack.TryPop(out last), last));
    }

    [Fact]
    public void A_registry_answers_with_the_latest_item_of_a_key_but_lists_all()
    {
        var (registry, announced) = (new DictionaryContainer<int>(), new List<int>());
        // The handler looks the key up while the event is being raised, so an item must be stored
        // before it is announced.
        registry.OnAddItem += (key, _) => announced.Add(registry.GetItem(key));
        registry.AddItem(new KeyHolder("k"), 1);
        registry.AddItem(new KeyHolder("k"), 2);

        Assert.Equal([1, 2], announced);
        Assert.Equal([1, 2], registry.List);
        Assert.False(registry.ContainsKey(new KeyHolder("K")));
    }

    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(1, -1, 3)]
    [InlineData(3, 1, -1)]
    [InlineData(4, 3, -1)]
    public void The_nearest_match_on_either_side_is_never_the_place_itself(int index, int left, int right)
    {
        // Only places 1 and 3 are open. From 3 the search to the left skips 3 itself and gives 1,
        // and -1 stands for no match.
        bool[] open = [false, true, false, true, false];
        Assert.Equal((left, right), (open.FindIndexElementLeftAt(index, each => each), open.FindIndexElementRightAt(index, each => each)));
        Assert.Equal(left >= 0, open.FindElementLeftAt(index, each => each));
    }

    [Fact]
    public void A_shuffle_keeps_the_items_and_follows_the_seed()
    {
        var items = Enumerable.Range(0, 20).ToList();
        var shuffled = items.Shuffle(new GameRandom(5));

        Assert.NotEqual(items, shuffled);
        Assert.Equal(items, shuffled.Order());
        Assert.Equal(shuffled, items.Shuffle(new GameRandom(5)));
    }
}
