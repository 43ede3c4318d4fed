/*
 * Checks how numbers become money, ranks and times, and how countdown text, remaps and timestamps
 * become numbers. The cases sit on both sides of the points where the result changes, and are
 * compared exactly.
 */
using Quarnel.Extensions;

namespace PlanetPeel.Tests;

public class NumberTextTests
{
    [Fact]
    public void Huge_amounts_are_cut_short_and_never_rounded_up() => Stage.Run(_ =>
    {
        (double Amount, string Text)[] cases =
        [
            (1000, "1.00K"), (0, "0"), (999.9, "999"), (999_999, "999.99K"), (1e6, "1.00M"), (4350, "4.34K"),
            (double.MaxValue, "179.76dt"),
        ];
        Assert.All(cases, known => Assert.Equal(known.Text, known.Amount.ToHugeMoneyString()));
        Assert.Equal("1K", 1500.0.ToHugeMoneyString(0));
    });

    /// <summary>
    /// 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, so an int that went
    /// through float would lose its last unit.
    /// </summary>
    [Fact]
    public void Money_is_exact_for_an_int_rounded_outwards_for_a_float_and_cut_for_a_double() => Stage.Run(_ =>
        Assert.Equal("$16,777,217 $3 $2", $"{16_777_217.ToMoneyString()} {2.5f.ToMoneyString()} {2.9.ToMoneyString()}"));

    [Fact]
    public void Ranks_and_times_turn_over_at_the_right_places()
    {
        Assert.Equal("1st 2nd 3rd 11th 13th 21st 112th", Texts(n => n.ToOrdinalString(), 1, 2, 3, 11, 13, 21, 112));
        Assert.Equal("IV IX XL MMMCMXCIX", Texts(n => n.ToRoman(), 4, 9, 40, 3999));
        // A unit lasts through its own limit: 60 is still seconds and 61 is a minute. 7199 is cut
        // to one hour.
        Assert.Equal("0s 60s 1min 60min 1h 1h", Texts(n => n.ToTimeLeftString(), 0, 60, 61, 3600, 3601, 7199));
        Assert.Equal("00:00:00 01:02:03", Texts(n => n.ToCountdownString(hasHours: true), 0, 3723));
        // The last four fields are days, hours, minutes and seconds; the leading 1 adds nothing.
        Assert.Equal(5 + 4 * 60 + 3 * 3600 + 2 * 86400, "1:2:3:4:5".FromCountdownString());
    }

    [Fact]
    public void An_int_remap_subtracts_in_ints_and_rounds_halves_to_even()
    {
        // As floats these neighbours would be the same number.
        Assert.Equal(5, 100_000_001.Remap(100_000_000, 100_000_002, 0, 10));
        Assert.Equal((2, 4), (5.Remap(0, 10, 0, 5), 7.Remap(0, 10, 0, 5)));
    }

    [Fact]
    public void A_timestamp_takes_the_milliseconds_as_ticks_times_a_ten_thousandth()
    {
        Assert.Equal(0.12345670000000002, DateTime.UnixEpoch.AddTicks(1_234_567).ToTimestamp());
        Assert.Equal(1735678901.2345674, DateTime.UnixEpoch.AddTicks(17_356_789_012_345_671).ToTimestamp());
    }

    private static string Texts(Func<int, string> write, params int[] values) => string.Join(" ", values.Select(write));
}
