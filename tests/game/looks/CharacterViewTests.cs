/*
 * Exercises the character view, which loads a body, skin and weapon asynchronously and can be
 * redressed, attacked with, hidden or destroyed at any moment. Most tests dress a spawned view
 * through one helper, act before or after loading ends, and wait on IsLoaded before checking the
 * scene. Two tests instead attach a component that makes the view follow the equipped outfit.
 */
using Gloomrun.Content.Models;
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Tests;

public sealed class CharacterViewTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own host
    /// and Dispose ends it.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryItemCanBeWornEvenWhenChosenInMidLoadAndNothingStaysHeld()
    {
        // Starting from a flag that is down means that the view alone can be the one raising it.
        var busy = Assets.All<FlagVariable>().First(flag => !flag.IsUp);
        var view = CharacterViews.Impostor().Spawn().Get<CharacterVisuals>();
        view.busyVariable = busy;
        var (characters, skins, weapons) = (Assets.All<CharacterAsset>(), Assets.All<SkinAsset>(), Assets.All<WeaponAsset>());
        // The modulo lets the shorter catalogues wrap round while the longest is walked to its
        // end.
        void Wear(int i) => Dress(view, characters[i % characters.Length].Name, skins[i % skins.Length].Name, weapons[i % weapons.Length].Name);

        for (var i = 0; i < Math.Max(skins.Length, Math.Max(characters.Length, weapons.Length)); i++)
        {
            // A different outfit is asked for first and overtaken after 0, 1 or 2 frames, so the
            // second choice interrupts the load at different stages.
            Wear(i + 5);
            host.Step(i % 3);
            Wear(i);
            Assert.True(busy.IsUp);
            host.WaitUntil(() => view.IsLoaded);
            host.Step();

            // Assert.Single also proves that nothing of the overtaken outfit stayed behind, and
            // the asset shows that the later choice won.
            Assert.Same(view.Character, Assert.Single(view.SceneObject.FindAllBelow<CharacterInstance>()).asset);
            Assert.Single(view.SceneObject.FindAllBelow<SuitOutfit>());
            Assert.Single(view.SceneObject.FindAllBelow<Weapon>());
            Assert.Equal(view.Skin!.decorationRefs.Length + 2, view.SceneObject.FindAllBelow<SkinDecoration>().Count);
            // A NaN or an infinity in any component makes the summed lengths non-finite, so one
            // check covers position and normal.
            Assert.All(view.SceneObject.FindAllBelow<MeshRenderer>().SelectMany(part => part.Mesh.Vertices),
                vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())));
        }

        // The view is destroyed right after a new choice, in mid-load. Its asset handles must
        // still be released and the busy flag lowered.
        Wear(3);
        view.SceneObject.DestroyNow();
        host.Step(4);
        Assert.Equal((0, false), (host.Run.Assets.HeldHandles, busy.IsUp));
    }

    [Theory]
    [InlineData("Fish")]
    [InlineData("FryingPan")]
    [InlineData("Broom")]
    [InlineData("Mallet")]
    public void AnAttackAskedForWhileLoadingSwingsOnceOverTheRunAndShowsAHiddenWeapon(string weapon)
    {
        var view = Dress(CharacterViews.Impostor().Spawn().Get<CharacterVisuals>(), weapon: weapon);
        view.SetHideWeapon(true);
        var moments = new List<string>();
        // Each event is recorded by name, so the list shows both the order and any repeats. The
        // foreach variable is new in each pass, so each handler keeps its own code.
        foreach (var code in Enum.GetValues<CharacterVisuals.Events.Code>()) view.events.GetByCode(code) += () => moments.Add($"{code}");
        // Nothing is loaded yet, so the request has to be kept until the animator and weapon
        // exist.
        view.TriggerAttack();
        host.WaitUntil(() => view.IsLoaded);
        view.CharacterAnimator!.SetFloat("speed", 6);

        host.WaitUntil(() => view.SwingAnimationHitActive, 0.3f);
        var model = view.weaponInstance!.SceneObject.Get<Renderer>();
        // The attack must play together with the run, not replace it, and the weapon is visible
        // for the swing although it was set to be hidden.
        Assert.True(model.Enabled && view.CharacterAnimator.IsPlaying("Run") && view.CharacterAnimator.IsPlaying($"{view.Weapon!.attackType}"));
        host.Wait(2);
        Assert.Equal(["AttackAnimationStart", "SwingStart", "SwingOver", "AttackAnimationOver"], moments);
        // Hiding applies again once the attack is over.
        Assert.False(model.Enabled);
    }

    [Fact]
    public void ChangingOutfitInMidSwingClosesTheHitWindow()
    {
        var view = Dress(CharacterViews.Impostor().Spawn().Get<CharacterVisuals>());
        view.TriggerAttack();
        host.WaitUntil(() => view.SwingAnimationHitActive);
        // Changing clothes cuts the swing short, so the hit window cannot rely on the animation
        // reaching its end to close.
        Dress(view, skin: "Zombie");
        host.Wait(1);
        Assert.False(view.SwingAnimationHitActive);
    }

    [Fact]
    public void AModelThatFailsToLoadIsLoggedAndTheRestStands()
    {
        // The expected error is registered before anything loads.
        host.ExpectError("Could not load 'Broken'");
        var view = Dress(CharacterViews.Impostor().Spawn().Get<CharacterVisuals>());
        var broken = new Template(() => throw new InvalidOperationException()) { Name = "Broken" };
        // The broken decoration comes first, so the hat after it shows that one failure does not
        // stop the rest of the list.
        view.ApplySkin(new SkinAsset { decorationRefs = [broken, Assets.Get<Template>("BeanieModel")] });
        host.WaitUntil(() => view.IsLoaded);
        Assert.Single(view.ActiveCharacterInstance!.GetDecorationPoint(DecorationPointId.Hat).Children);

        // With no body there is nothing to swing, yet loading must still finish with the attack
        // pending, or the wait below would not end.
        view.ApplyCharacter(new CharacterAsset { modelRef = broken });
        view.TriggerAttack();
        host.WaitUntil(() => view.IsLoaded);
        Assert.Null(view.ActiveCharacterInstance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AViewDressedOutOfSightHasItsTagsAndOverrideOnceShown(bool underHiddenParent)
    {
        var parent = new SceneObject { CharacterViews.Crewmate().As(out var viewObject) }.Spawn();
        // Either the view itself or only its parent is inactive. Both leave the view out of sight,
        // but in the second case its own Active flag is untouched.
        var hidden = (underHiddenParent ? parent : viewObject).Inactive();
        var view = Dress(viewObject.Get<CharacterVisuals>(), skin: "Beanie");
        // The override is set before the meshes have loaded, so it has to reach parts that appear
        // later.
        view.materialOverrider!.SetOverride(Material.SeeThrough);
        host.WaitUntil(() => view.IsLoaded);
        Assert.False(hidden.Active);

        hidden.Active = true;
        var parts = viewObject.FindAllBelow<MeshRenderer>();
        Assert.DoesNotContain(parts, part => part.SceneObject.Name is "Horns" or "Crest");
        Assert.All(parts, part => Assert.Same(Material.SeeThrough, part.Material));
        view.materialOverrider.SetOverride(null);
        // Clearing the override must bring back the character's own material, which exactly one
        // part wears.
        Assert.Single(parts, part => part.Material == view.Character!.materialOverrides[0].material);
    }

    [Fact]
    public void AFollowingViewWearsWhatIsEquippedWhileItIsEnabled()
    {
        var view = CharacterViews.CloseUp().With(new ChangeCharacterVisualsDynamically()).Spawn().Get<CharacterVisuals>();
        void Equip(string skin) => CustomizationManager.Instance.Enable(Assets.Get<SkinAsset>(skin), alsoEquip: true);
        host.Step();
        Equip("Pirate");
        // There is no frame between equipping Pirate and hiding, so Pirate must have been taken
        // over at once. Knight comes too late.
        view.SceneObject.Active = false;
        Equip("Knight");
        Assert.Equal(("Pellam", "Pirate"), (view.Character!.Name, view.Skin!.Name));
    }

    [Theory]
    [InlineData("Pirate", "Wexley")]
    [InlineData("Knight", "Dorvin")]
    [InlineData("Beanie", "Solenne")]
    public void AFollowingViewHiddenWhileTheOutfitChangesIsWhollyDressedOnceShown(string skin, string character)
    {
        var view = CharacterViews.CloseUp().With(new ChangeCharacterVisualsDynamically()).Spawn().Get<CharacterVisuals>();
        host.WaitUntil(() => view.IsLoaded);
        CustomizationManager.Instance.Enable(Assets.Get<SkinAsset>(skin), alsoEquip: true);
        // Hiding interrupts the skin's load, and the character then changes while the view is not
        // following. Showing it again has to catch up on both.
        view.SceneObject.Active = false;
        CustomizationManager.Instance.Enable(Assets.Get<CharacterAsset>(character), alsoEquip: true);
        host.WaitUntil(() => view.IsLoaded);
        view.SceneObject.Active = true;
        host.WaitUntil(() => view.IsLoaded);
        host.Step();

        // As a view that is dressed so from the start.
        var fresh = Dress(CharacterViews.CloseUp().Spawn().Get<CharacterVisuals>(), character, skin, view.Weapon!.Name);
        host.WaitUntil(() => fresh.IsLoaded);
        host.Step();
        Assert.Equal((character, skin), (view.Character!.Name, view.Skin!.Name));
        Assert.Equal(Parts(fresh), Parts(view));

        // Names are sorted because the two views may have attached their decorations in a
        // different order.
        static string[] Parts(CharacterVisuals view) => [.. view.SceneObject.FindAllBelow<SkinDecoration>().Select(part => part.SceneObject.Name).Order()];
    }

    /// <summary>
    /// Returns as soon as the choices are made, without waiting for the load. Callers wait on
    /// IsLoaded themselves, or act in mid-load on purpose.
    /// </summary>
    private static CharacterVisuals Dress(CharacterVisuals view, string character = "Pellam", string skin = "Plain", string weapon = "Broom")
    {
        view.ApplyCharacter(Assets.Get<CharacterAsset>(character));
        view.ApplySkin(Assets.Get<SkinAsset>(skin));
        view.ApplyWeapon(Assets.Get<WeaponAsset>(weapon));
        return view;
    }
}
