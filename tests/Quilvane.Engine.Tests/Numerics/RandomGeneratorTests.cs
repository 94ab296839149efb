/*
 * Checks that RandomGenerator replays its draws from a saved state, and that seeds next to each
 * other do not give related first draws.
 */
namespace Quilvane.Engine.Tests.Numerics;

public class RandomGeneratorTests
{
    [Fact]
    public void A_state_that_is_set_back_repeats_the_draws()
    {
        var random = new RandomGenerator(7);
        var state = random.State;
        int[] first = Draws(random);

        Assert.Equal(first, Draws(new RandomGenerator(99) { State = state }));
        Assert.Equal(Enumerable.Range(0, 10), first.Distinct().Order());
    }

    [Fact]
    public void Neighbouring_seeds_give_unrelated_first_draws()
    {
        int[] draws = [.. Enumerable.Range(0, 10001).Select(seed => new RandomGenerator(seed).Range(0, 10))];
        // Adding 10 keeps a step from being negative: 9 to 3 gives 4. The 10000 steps should
        // spread to about 1000 for each of ten values.
        var steps = draws.Zip(draws[1..], (a, b) => (b - a + 10) % 10).CountBy(step => step).ToList();

        Assert.Equal(10, steps.Count);
        Assert.All(steps, step => Assert.InRange(step.Value, 880, 1120));
    }

    private static int[] Draws(RandomGenerator random) => [.. Enumerable.Range(0, 200).Select(_ => random.Range(0, 10))];
}
