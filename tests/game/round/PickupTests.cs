/*
 * Checks how coins and powerup orbs are collected, what a powerup does while it lasts and what is
 * left when it ends. An equipped powerup turns into orbs on the level when the round is staged, so
 * it has to be equipped before that. Two tests move a character onto real pickups, and the other
 * hands powerups straight to the player's holder to control the timing.
 */
using Norvane.Duskhollow;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.Round;

public class PickupTests
{
    [Fact]
    public void The_magnet_is_spent_on_orbs_and_pulls_in_coins_which_return_to_their_places()
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Owned = ["Magnet"] }.ToPreferences());
        var wardrobe = CustomizationManager.Instance.PowerupsWardrobe;
        wardrobe.Equip(Assets.Get<PowerupItemAsset>("Magnet"));
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate, builder => builder.session.timeLimit = 200).InPeace();
        // The equipped magnet has been used up: five orbs lie on the level and the slot is empty.
        Assert.Equal(5, World.FindAll<PowerupPickup>().Count);
        Assert.False(wardrobe.Equipped.IsValid);

        // The places are noted at the start, because the magnet moves the coins and they must
        // later be found where they were.
        var coins = World.FindAll<Coin>().ToDictionary(coin => coin, coin => coin.SceneObject.Position);
        var collected = new List<Coin>();
        round.Crewmate.CollectedCoins += collected.Add;
        var orb = World.Get<PowerupPickup>();
        round.Walk(() => orb.SceneObject.Position, until: () => !orb.Enabled);

        // The farthest coin still lying there, so it was not picked up on the way to the orb.
        var (far, place) = coins.Where(coin => coin.Key.Enabled).MaxBy(coin => Vector3.Distance(coin.Value, round.Body.Position));
        // Stops up to 3.5 units short of the coin, so that the magnet has to bring it the rest of
        // the way.
        round.Walk(() => place, until: () => Vector3.Distance(round.Body.Position, place) < 3.5f);
        host.Wait(1);
        Assert.Contains(far, collected);
        // The save starts with 500 coins, and every coin collected, on foot or by magnet, must
        // have been paid exactly once.
        Assert.Equal(500 + collected.Sum(coin => coin.value), ProgressManager.Instance.coinWallet.Balance);

        host.Wait(far.resetTimer);
        Assert.Equal((true, place, true), (far.Enabled, far.SceneObject.Position, orb.Enabled));
    }

    [Fact]
    public void The_same_powerup_starts_over_and_another_replaces_it()
    {
        using var host = new HeadlessHost();
        var player = new StagedRound(host, "Market1", PlayerRole.Crewmate).InPeace().Crewmate;
        var speed = player.SceneObject.Get<PlayerMovement>().Speed;
        var (fast, ghost) = (Assets.Get<SpeedPowerup>("speedPowerup"), Assets.Get<PowerupAsset>("invisibilityPowerup"));

        // The second gift comes one second before the first runs out. By the end 2 × Duration - 2
        // seconds have passed, which is more than one Duration if that is over two seconds, so the
        // time must have started over.
        for (var i = 0; i < 2; i++)
        {
            player.powerupHolder.GivePowerup(fast, infiniteDuration: false);
            host.Wait(fast.Duration - 1);
        }
        // The bonus counts once: two gifts must not give 6 + 2 × SpeedBonus.
        Assert.Equal(6 + fast.SpeedBonus, speed.Value);

        player.powerupHolder.GivePowerup(ghost, infiniteDuration: false);
        // The speed is back at 6 as soon as the other powerup is given, with no frame in between.
        Assert.Equal((6, true), (speed.Value, player.IsInvisible.Value));
        host.Wait(ghost.Duration + 0.1f);
        Assert.False(player.IsInvisible.Value);
        // Looks through all the player's renderers, as one left with the ghost's material would
        // still look invisible after the effect is over.
        Assert.DoesNotContain(player.SceneObject.FindAllBelow<Renderer>(), renderer => renderer.Material == ghost.materialOverride);
    }

    [Fact]
    public void A_zombie_on_the_players_side_leaves_coins_and_orbs_lying()
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Owned = ["Speed"] }.ToPreferences());
        CustomizationManager.Instance.PowerupsWardrobe.Equip(Assets.Get<PowerupItemAsset>("Speed"));
        var round = new StagedRound(host, "Zombie1", PlayerRole.Impostor);
        var builder = World.Get<GameplaySceneBuilder>();
        // The pickups farthest from the player, so that the player does not collect them itself.
        ObjectCheckArea<IPlayableCharacter>[] pickups =
            [World.FindAll<Coin>().GetFurthestFrom(round.Body.Position)!, World.FindAll<PowerupPickup>().GetFurthestFrom(round.Body.Position)!];

        foreach (var pickup in pickups)
        {
            builder.SpawnZombie(pickup.SceneObject.Position, Quaternion.Identity, round.Session.Impostors[0].visuals.GetOutfitSetup());
            host.Step(3);
            Assert.True(pickup.Enabled);
            // Shows that the zombie really stands in the area. Without this, a pickup that it
            // never touched would pass too.
            Assert.NotEmpty(pickup.ObjectsInArea);
        }
    }
}
