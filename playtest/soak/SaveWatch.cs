/*
 * Checks after each host step that progress survives a restart. The step is boiled down to a
 * Moment of level, wallets and unlocked outfits, and allowed gathers the ones a later run may
 * load. When host.Run changes, the first Moment that can be read must be among them, or the soak
 * fails.
 */
using Gloomrun.Content.Screens;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Playtest;

/// <summary>However a run ends, the next must load a moment that really was, and none from before the last arrival in the menu.</summary>
internal sealed class SaveWatch
{
    private readonly HeadlessHost host;
    private readonly HashSet<Moment> allowed = [];
    private Run? watched;
    private bool wasInMenu;

    public SaveWatch(HeadlessHost host) => (this.host = host).Stepped += Look;

    private void Look()
    {
        // Until both managers exist nothing is compared and watched keeps the old run, so the
        // check waits for the new run's first readable step.
        if (ProgressManager.Existing is not { } progress || CustomizationManager.Existing is not { } wardrobes) return;
        var outfits = wardrobes.CharactersWardrobe.UnlockedItems.Count() + wardrobes.SkinsWardrobe.UnlockedItems.Count()
            + wardrobes.WeaponsWardrobe.UnlockedItems.Count();
        var now = new Moment(progress.mapProgress.CurrentLevelDisplayNumber,
            progress.coinWallet.Balance, progress.gemsWallet.Balance, progress.starsWallet.Balance, outfits);
        if (now is { Coins: < 0 } or { Gems: < 0 } or { Stars: < 0 }) throw new PlaytestException($"A wallet is in debt: {now}");
        if (watched != host.Run && allowed.Count > 0 && !allowed.Contains(now))
        {
            throw new PlaytestException($"After {host.SecondsPlayed:0} s the game loaded {now}, which is none of\n{string.Join('\n', allowed)}");
        }

        // Clearing comes after the check, as a new run must be held against the old moments before
        // they go.
        var inMenu = World.ActiveName == AppScreens.MenuSceneName;
        if (inMenu && !wasInMenu && !host.DiskIsFull) allowed.Clear();
        (watched, wasInMenu) = (host.Run, inMenu);
        allowed.Add(now);
    }

    private readonly record struct Moment(int Level, int Coins, int Gems, int Stars, int Outfits);
}
