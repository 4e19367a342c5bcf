/*
 * Checks how stored experience becomes a pass level: requirements add up, so 180 clears 50 + 100
 * and leaves 30 of the next 150, giving level 2 and 0.2. Experience stored under another season
 * counts as none.
 */
using Norvane.Duskhollow.ExplorerPass;

namespace Gloomrun.Tests.Progression;

public class ExplorerPassTests
{
    [Theory]
    [InlineData(1, 10, 1, 0)]
    [InlineData(1, 180, 2, 0.2)]
    [InlineData(1, 999, 3, 1)]
    [InlineData(7, 999, 1, 0)]
    public void The_level_follows_the_experience_of_this_season(int storedSeason, int experience, int level, double progress)
    {
        var definition = new ExplorerPassProgress.Definition
        {
            passSeason = 1,
            levels = [new() { xpRequirement = 50 }, new() { xpRequirement = 100 }, new() { xpRequirement = 150 }],
        };
        var pass = new ExplorerPassProgress(new() { passSeason = storedSeason, experience = experience }, definition, new() { passSeason = 1 });
        Assert.Equal(level, pass.Level);
        Assert.Equal(progress, pass.LevelExperienceProgress, 0.001);
    }
}
