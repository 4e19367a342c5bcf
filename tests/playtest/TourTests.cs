/*
 * Ties a tour to the host it was made with: once a second host has booted, a shot must throw an
 * error that opens with the shot's name.
 */
namespace Gloomrun.Tests.Playtest;

public class TourTests
{
    [Fact]
    public void A_shot_is_taken_only_from_the_tour_s_own_game()
    {
        var shots = new List<string>();
        using var host = new HeadlessHost();
        var tour = new Tour(host, (_, name) => shots.Add(name));
        tour.BootFrom(new LaterSave());
        tour.Shot("home", after: 0.5f);

        using var own = new HeadlessHost();
        own.Boot();
        var error = Assert.Throws<PlaytestException>(() => tour.Shot("home-beside", after: 0.5f));
        Assert.StartsWith("home-beside ", error.Message);
        // The refused shot must not have reached the callback.
        Assert.Equal(["home"], shots);
    }
}
