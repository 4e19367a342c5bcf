/*
 * Checks the arithmetic of wallets and random draws at their edges: rounding, overflow, zero
 * weights and asking for more cards than there are. The wallet needs no host, while the draws run
 * inside one.
 */
namespace Gloomrun.Tests.Common;

public class WalletAndDrawTests
{
    [Theory]
    [InlineData(0, 0.5f, 7, 4)]
    [InlineData(0, 0.5f, 5, 2)]
    [InlineData(int.MaxValue - 3, 1, 200, int.MaxValue)]
    public void A_gain_rounds_to_even_and_never_wraps(int start, float multiplier, int gain, int expected)
    {
        var wallet = new Wallet(start, multiplier);
        (int Amount, int Balance) announced = default;
        wallet.BalanceGained += amount => announced = (amount, wallet.Balance);
        wallet.Gain(gain);
        Assert.Equal(expected, wallet.Balance);
        // The event carries the gain before the multiplier and comes while the balance is still
        // the old one.
        Assert.Equal((gain, start), announced);
    }

    [Theory]
    [InlineData(new float[] { 1, 0, 3 }, new[] { 0.25, 0, 0.75 })]
    [InlineData(new float[] { 0, 0, 0 }, new[] { 0.0, 0, 1 })]
    [InlineData(new float[] { 2, 1, 1 }, new[] { 0.5, 0.5 })]
    public void Values_are_drawn_by_their_share_of_the_weights(float[] weights, double[] shares)
    {
        using var host = new HeadlessHost();
        var picker = new WeightedRandomizer<int>([.. Enumerable.Range(0, shares.Length)], weights);
        var draws = Enumerable.Range(0, 4000).Select(_ => picker.GetNew()).ToArray();
        Assert.All(shares.Index(), share => Assert.Equal(share.Item, draws.Count(draw => draw == share.Index) / 4000.0, 0.03));
    }

    [Fact]
    public void A_booster_never_repeats_a_card()
    {
        using var host = new HeadlessHost();
        var boosters = new LootboxRandomizer<char>([['a', 'b', 'c']], [1]);
        // Five are asked for, but three cards exist, so three come.
        Assert.Equal("abc", string.Concat(boosters.GenerateBooster(5).Order()));
        Assert.Single(boosters.GenerateBooster(1));
    }
}
