/*
 * Soaks the game for eight minutes per seed and wants at least two rounds from each.
 */
namespace Gloomrun.Tests;

public class SoakTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_mischief_meets_no_error_and_no_dead_end(int seed) => Assert.True(Soak.Play(seed, minutes: 8).Rounds >= 2);
}
