/*
 * Checks the icons that fly from the screen centre to the currency bar when CurrencyAnimator shows
 * a prize. The tests take a host from MenuTests.InMenu, start a flight and move game time on with
 * host.Wait. They then look at the arrival callback and, for prizes, at the icon pool found by its
 * scene object's name.
 */
using Norvane.Duskhollow;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Tests.App;

public class CurrencyFlightTests
{
    [Theory]
    [InlineData("coins100", 1.99f, 8)]
    [InlineData("coins100", 2, 13)]
    [InlineData("coins100", 5, 20)]
    [InlineData("gems25", 1, 25)]
    [InlineData("stars3", 1, 3)]
    [InlineData("stars3", 0, 0)]
    public void A_prize_flies_to_the_bar_and_calls_back_once_when_the_last_icon_is_there(string prize, float multiplier, int icons)
    {
        using var host = MenuTests.InMenu();
        var (start, arrivals) = (Time.Now, new List<float>());
        var result = new PrizeResult(Assets.Get<PellamGamePrizeAsset>(prize), multiplier, _ => { });
        CurrencyAnimator.Instance.ShowPrize(result, new Vector3(Screen.Center, 0), () => arrivals.Add(Time.Now - start));
        var pool = World.FindAll<SceneObject>().Single(node => node.Name == "Currency Animation Images").Children;
        Assert.Equal(icons, pool.Count(icon => icon.Active));

        host.Wait(3);
        // With no icons the callback runs at once; otherwise it comes after 1.2 s, however many
        // fly. Assert.Single also fails on a second call.
        Assert.Equal(icons == 0 ? 0 : 1.2f, Assert.Single(arrivals), 0.04f);
        // The pool holds 20 icons and grows for larger prizes: gems25 leaves 25.
        Assert.Equal(Math.Max(20, icons), pool.Count);
        Assert.All(pool, icon => Assert.True(!icon.Active && icon.Get<Image>().Alpha == 1));
    }

    [Fact]
    public void Hiding_a_row_that_is_still_settling_strands_no_prize()
    {
        using var host = MenuTests.InMenu();
        var row = new SceneObject { new GridLayout { CellSize = Vector2.One, Columns = 1 }, new SolveLayoutGroupBug() }.Spawn();
        var arrived = false;
        CurrencyAnimator.Instance.ShowCoins(8, new Vector3(Screen.Center, 0), () => arrived = true);
        host.Wait(0.3f);
        row.Active = false;
        host.Wait(2);
        Assert.True(arrived);
    }
}
