/*
 * Builds one portrait per crewmate whenever the session announces that its characters have
 * spawned, and each portrait then follows its crewmate's death and revival events by itself.
 */
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Session;

/// <summary>A row of the crew's faces, with the caught ones marked.</summary>
public sealed class AliveCharacterDisplay : Component
{
    public required Template<AliveCharacterDisplayItem> itemTemplate;

    protected override void OnCreated()
    {
        var session = World.Get<GameplaySession>();
        session.CharactersSpawn += () =>
        {
            // Clears the faces of an earlier spawn, which would otherwise stand beside the new
            // ones.
            SceneObject.DestroyChildren();
            foreach (var crewmate in session.crewmates) itemTemplate.Spawn(SceneObject).Follow(crewmate);
        };
    }
}

public sealed class AliveCharacterDisplayItem : Component
{
    public required Image portrait;
    public SceneObject[] showOnDead = [];
    public Action? DeadEvent;
    public Action? AliveEvent;

    /// <summary>
    /// Adds handlers to the crewmate, so it is to be called once per item.
    /// </summary>
    public void Follow(CrewmateCharacter crewmate)
    {
        // The player's face comes from the equipped character in the wardrobe, the others' from
        // their own visuals. Without a character the portrait gets no sprite.
        var character = crewmate.IsPlayer ? CustomizationManager.Instance.CharactersWardrobe.Equipped : crewmate.visuals.Character;
        portrait.Sprite = character?.portraitSprite;
        crewmate.Dead += _ => Show(dead: true);
        crewmate.Revived += _ => Show(dead: false);
        // Sets the starting state, which also raises AliveEvent once.
        Show(dead: false);
    }

    private void Show(bool dead)
    {
        (dead ? DeadEvent : AliveEvent)?.Invoke();
        foreach (var mark in showOnDead) mark.Active = dead;
    }
}
