/*
 * Photographs the character models in their skins, weapons and poses, and saves the pictures as
 * contact sheets. The public methods walk through the assets, and each model they show comes from
 * Dress, which spawns a view, puts character, skin and weapon on it and lets a little time pass.
 * Dress also destroys the characters that stood in the world before, so a view must be added to
 * its sheet before the next one is dressed. Icons and portraits are plain sprites and need no
 * view.
 */
using Gloomrun.Content.Models;
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Playtest;

/// <summary>Everyone, in everything, doing everything: shown by the same views that the game uses.</summary>
internal static class CharacterSheets
{
    private static readonly Vector3 Front = new(8, 196, 0);
    private static readonly Vector3 FromTheRound = new(55, 195, 0);
    private static readonly (Vector3, float) Whole = (new(0, 1.15f, 0), 1.35f);
    private static readonly (Vector3, float) Roomy = (new(0, 0.9f, 0.2f), 1.9f);

    /// <summary>
    /// The first entry doubles as the model wherever a sheet needs just one character, so the list
    /// must not be empty.
    /// </summary>
    private static CharacterAsset[] Characters => Assets.All<CharacterAsset>();

    public static void Cast(HeadlessHost host, Studio studio)
    {
        var sheet = new ContactSheet(studio, 6, 320);
        foreach (var character in Characters) sheet.Add(character.Name, Dress(host, CharacterViews.CloseUp(), character), Front, Whole);
        foreach (var character in Characters)
        {
            sheet.Add(character.Name, Dress(host, CharacterViews.CloseUp(), character), new(15, 40, 0), Whole);
        }
        sheet.Save("characters");

        sheet = new ContactSheet(studio, 3, 640);
        foreach (var state in new[] { "Idle", "Wave", "Lose" })
        {
            var view = Dress(host, CharacterViews.CloseUp(), Characters[0]);
            view.Get<CharacterVisuals>().PlayAnimation(state);
            // The wait inside Dress was over before PlayAnimation was called, so the new state
            // needs time of its own to get into its pose.
            host.Wait(0.4f);
            sheet.Add(state, view, new(4, 184, 0), (new(0, 1, 0), 1.05f));
        }
        sheet.Save("characters-close");

        sheet = new ContactSheet(studio, 12, 130);
        foreach (var character in Characters)
        {
            sheet.Add(character.Name, Dress(host, CharacterViews.Crewmate(), character), FromTheRound, Whole);
        }
        foreach (var character in Characters) sheet.Add("impostor", Dress(host, CharacterViews.Impostor(), character), FromTheRound, Whole);
        var zombie = Assets.Get<SkinAsset>("Zombie");
        foreach (var character in Characters)
        {
            sheet.Add("zombie", Dress(host, CharacterViews.Impostor(), character, zombie), FromTheRound, Whole);
        }
        foreach (var character in Characters) sheet.Add("portrait", character.portraitSprite!);
        foreach (var (index, skin) in Assets.All<SkinAsset>().Index())
        {
            // The remainder deals the skins out over the characters in turn: with 4 characters,
            // skin 5 goes to character 1.
            var view = Dress(host, CharacterViews.Crewmate(), Characters[index % Characters.Length], skin);
            // Three indices make a triangle. The sum is taken after Dress, so it covers the meshes
            // of the view with its skin on, and it stands as the label in place of the skin's
            // name.
            var triangles = view.FindAllBelow<MeshRenderer>().Sum(part => part.Mesh.Indices.Length / 3);
            sheet.Add($"{triangles} tris", view, FromTheRound, Whole);
        }
        sheet.Save("characters-in-a-round");
    }

    public static void Icons(HeadlessHost host, Studio studio)
    {
        var sheet = new ContactSheet(studio, 8, 230);
        foreach (var item in Assets.All<CustomizationAssetBase>())
        {
            // Items without a button sprite are left out, so the sheet can hold fewer pictures
            // than there are assets.
            if (item.buttonSprite is { } icon) sheet.Add(item.Name, icon);
        }
        sheet.Save("item-icons");
    }

    public static void Skins(HeadlessHost host, Studio studio)
    {
        foreach (var (page, skins) in Assets.All<SkinAsset>().Chunk(7).Index())
        {
            // One column per character gives every skin a row of its own, with at most seven rows
            // to a page: 15 skins make pages of 7, 7 and 1.
            var sheet = new ContactSheet(studio, Characters.Length, 160);
            foreach (var skin in skins)
            {
                foreach (var character in Characters)
                {
                    sheet.Add(skin.Name, Dress(host, CharacterViews.CloseUp(), character, skin), Front, Whole);
                }
            }
            sheet.Save($"skins-{page + 1}");
        }
    }

    public static void Weapons(HeadlessHost host, Studio studio)
    {
        var sheet = new ContactSheet(studio, 5, 320);
        foreach (var (index, weapon) in Assets.All<WeaponAsset>().Index())
        {
            var view = CharacterViews.CloseUp(withWeapon: true);
            // Weapons at odd indexes are shown with the impostor's tag, the others with the view's
            // own tags. It is set before Dress spawns the view and applies the weapon.
            if (index % 2 == 1) view.Get<CharacterVisuals>().viewTags = [CharacterViews.ImpostorTag];
            sheet.Add(weapon.Name, Dress(host, view, Characters[index % Characters.Length], weapon: weapon), Front, Whole);
        }
        sheet.Save("weapons");
    }

    public static void Animations(HeadlessHost host, Studio studio)
    {
        const int Frames = 10;
        var sheet = new ContactSheet(studio, Frames, 180);
        // Weapons that share an attack type would repeat the same rows, so the first of each type
        // stands for the rest.
        foreach (var weapon in Assets.All<WeaponAsset>().DistinctBy(weapon => weapon.attackType))
        {
            foreach (var angle in new[] { new Vector3(12, 215, 0), FromTheRound })
            {
                // The attack is played afresh for the second angle, so both rows show the same
                // moments of it.
                var view = Dress(host, CharacterViews.Impostor(), Characters[0], weapon: weapon);
                view.Get<CharacterVisuals>().TriggerAttack();
                for (var frame = 0; frame < Frames; frame++)
                {
                    // Time moves on between pictures of one and the same view: the first is taken
                    // 3 steps after the trigger, the tenth after 30. This relies on Add taking its
                    // picture at once.
                    host.Step(3);
                    sheet.Add(weapon.attackType.ToString(), view, angle, Roomy);
                }
            }
        }
        sheet.Save("attacks");

        foreach (var (page, states) in CharacterMotion.Controller.Layers[0].States.Chunk(7).Index())
        {
            foreach (var state in states)
            {
                for (var frame = 0; frame < Frames; frame++)
                {
                    // Unlike the attacks above, every picture gets a new view, and its pose is
                    // reached from the start of the clip rather than from the picture before.
                    var view = Dress(host, CharacterViews.CloseUp(), Characters[0]);
                    var animator = view.Get<CharacterVisuals>().CharacterAnimator!;
                    // Dress has let the animator run for a quarter of a second. Rebind comes
                    // before Play and the parameters, so that what follows starts from a fresh
                    // animator.
                    animator.Rebind();
                    animator.Play(state.Name, fade: 0);
                    animator.SetBool("isAlive", state.Name != "Caught");
                    animator.SetFloat("speed", state.Name switch { "Run" => 6, "Shuffle" => 3, _ => 0 });
                    // Spreads the pictures evenly over the clip without reaching its end: for a
                    // clip of 2 s, frame 3 is at 0.6 s and the last, frame 9, at 1.8 s.
                    animator.Advance(state.Clip.Seconds * frame / Frames);
                    sheet.Add(state.Name, view, new(10, 210, 0), (new(0, 1.1f, 0), 1.4f));
                }
            }
            sheet.Save($"animations-{page + 1}");
        }
    }

    private static SceneObject Dress(HeadlessHost host, SceneObject view, CharacterAsset character, SkinAsset? skin = null,
        WeaponAsset? weapon = null)
    {
        // Clears away earlier characters before the new one is spawned, so they can't get into its
        // picture. The view passed in must not be spawned yet, or it would be destroyed here too.
        foreach (var earlier in World.FindAll<CharacterVisuals>()) earlier.SceneObject.Destroy();
        var visuals = view.Spawn().Get<CharacterVisuals>();
        visuals.ApplyCharacter(character);
        visuals.ApplySkin(skin);
        visuals.ApplyWeapon(weapon);
        host.Wait(0.25f);
        return view;
    }
}
