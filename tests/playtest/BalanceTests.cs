/*
 * Runs Balance.Run with its console output captured, and checks the exit code and the printed
 * report.
 */
namespace Gloomrun.Tests.Playtest;

public sealed class BalanceTests
{
    /// <summary>
    /// Zero rounds or an unmatched name both leave nothing to average, where a division of zero by
    /// zero would print NaN.
    /// </summary>
    [Theory]
    [InlineData("Market3 Crewmate Hard novice", 0)]
    [InlineData("Cottage1", 0)]
    [InlineData("nothing is named so", 1)]
    public void A_run_that_plays_nothing_fails_and_says_why(string only, int rounds)
    {
        var (code, output) = Printed(() => Balance.Run(only, rounds));
        Assert.Equal(1, code);
        Assert.DoesNotContain("NaN", output);
        Assert.Contains("falls short: ", output);
    }

    [Fact]
    public void A_novice_line_past_the_first_two_maps_is_played_pooled_with_its_map_and_counted_from_the_given_seed()
    {
        var (_, output) = Printed(() => Balance.Run("Mill1 Impostor Hard novice", 1, firstSeed: 1000));
        Assert.Contains("Mill1 Impostor Hard novice: ", output);
        Assert.Contains("All levels Impostor Hard novice of The Old Mill: ", output);
        // The line end makes the number exact: "rounds: 1" alone would also match "rounds: 10".
        Assert.Contains($"seeds: 1000 to 1000{Environment.NewLine}", output);
        Assert.Contains($"rounds: 1{Environment.NewLine}", output);
        Assert.DoesNotContain("nothing is called", output);
    }

    private static (int Code, string Output) Printed(Func<int> run)
    {
        var (before, output) = (Console.Out, new StringWriter());
        Console.SetOut(output);
        try
        {
            // The tuple is evaluated left to right, so the run finishes before its output is read.
            return (run(), output.ToString());
        }
        finally
        {
            Console.SetOut(before);
        }
    }
}
