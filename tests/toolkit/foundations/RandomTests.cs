/*
 * Checks the seeded generator and the draws, picks and shuffles built on it. Each test passes its
 * own LehmerRandom, so the results repeat from run to run and the tolerances cannot fail by
 * chance.
 */
using Quarnel.Extensions;
using Quarnel.Programming.Math;
using Random = Quarnel.Programming.Math.Random;

namespace PlanetPeel.Tests;

public class RandomTests
{
    [Fact]
    public void A_seed_fixes_the_sequence()
    {
        var random = new LehmerRandom(1);
        Assert.Equal([0, 2, 7, 8, 2], Enumerable.Range(0, 5).Select(_ => random.Range(0, 10)).ToList());
        random.SetSeed(12345);
        // A step multiplies the state by 279470273 and keeps 32 bits: 12345 * 279470273 mod 2^32 =
        // 1201781497. Value is that state divided by 2^32.
        foreach (uint state in new uint[] { 1201781497, 3933427129, 3531669625 })
            Assert.Equal((state / 4294967296f, state), (random.Value, random.Current));
    }

    [Fact]
    public void The_extreme_draws_stay_in_range()
    {
        // The state before 4294967290, which rounds to a draw of exactly 1.
        uint beforeTop = (uint)(4294967290 * BigInteger.ModPow(279470273, (1L << 31) - 1, 1L << 32) % (1L << 32));
        Assert.Equal(1, new LehmerRandom(beforeTop).Value);
        // A draw of 1 would scale to 10, which the range excludes, so it must be held at 9.
        Assert.Equal(9, new LehmerRandom(beforeTop).Range(0, 10));
        Assert.Equal(5, new LehmerRandom(beforeTop).Range(5, 5));
        Assert.True(float.IsFinite(Random.RandomGaussian(0, 1, new LehmerRandom(0))));
    }

    [Fact]
    public void Draws_follow_their_distributions()
    {
        var random = new LehmerRandom(12345);
        float[] bell = [.. Enumerable.Range(0, 5000).Select(_ => Random.RandomGaussianRange(0f, 6f, random))];
        Assert.Equal(3, bell.Average(), 0.05);
        // A variance of 1 makes the range six standard deviations wide, three on each side of the
        // mean.
        Assert.Equal(1, bell.Average(value => (value - 3) * (value - 3)), 0.08);
        Assert.All(bell, value => Assert.InRange(value, 0, 6));

        string picks = string.Concat(Enumerable.Range(0, 5000).Select(draw =>
            Random.GetRandomElementFromWeightedList(['a', 'b', 'c'], [1, 0, 3], 0, random, out _)));
        Assert.DoesNotContain('b', picks);
        // The weights add up to 4, of which c has 3.
        Assert.Equal(0.75, picks.Count('c') / 5000.0, 0.03);
    }

    [Fact]
    public void Distinct_picks_and_shuffles_lose_nothing()
    {
        var random = new LehmerRandom(7);
        List<int> all = [.. Enumerable.Range(0, 20)];
        // Both ends count, so there are 20 numbers; asking for 25 gives them all and does not
        // search on for more.
        Assert.Equal(all, Random.GetRandomNonDuplicateInts(0, 19, 25, random).Order());
        Assert.Equal(all, Random.GetRandomGaussianNonDuplicates(all, 25, random).Order());
        Assert.Empty(Random.GetRandomNonDuplicates(all, -1, random));

        List<int> shuffled = [.. all];
        shuffled.Shuffle(random);
        Assert.Equal(all, shuffled.Order());
        // With this seed no item keeps its place.
        Assert.All(all, place => Assert.NotEqual(place, shuffled[place]));
    }
}
