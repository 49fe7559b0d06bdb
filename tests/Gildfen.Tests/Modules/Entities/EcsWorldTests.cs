/*
 * Checks that an EcsWorld holds back entities made or destroyed during an iteration until the
 * outermost loop ends, and then applies the changes in order.
 */
using Gildfen.Modules.Entities;

namespace Gildfen.Tests.Modules.Entities;

public sealed class EcsWorldTests
{
    [Fact]
    public void Changes_during_an_iteration_wait_for_the_outermost_one_to_end_and_keep_the_order()
    {
        var world = new EcsWorld();
        var numbers = world.Filter<int>();
        var first = world.NewEntity(1);
        world.NewEntity(2);
        world.NewEntity(3);

        foreach (var i in numbers)
        {
            ref var number = ref numbers[i];
            // The end of an inner loop must not release the changes, and destroying one entity
            // nine times must count once.
            foreach (var _ in numbers)
                world.Destroy(first);
            world.NewEntity(-number);
            world.Destroy(world.NewEntity(99));
            number *= 10;
            Assert.Equal(3, numbers.Count);
        }

        Assert.Equal([20, 30, -1, -2, -3], Enumerable.Range(0, numbers.Count).Select(i => numbers[i]));
    }
}
