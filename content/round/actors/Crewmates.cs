/*
 * Builds the crewmates: the player, a teammate and one that the player hunts. Each passes through
 * Assemble, which joins a pair of legs with the view, the transformer, the tombstone and the
 * sensor for items. Bot adds a brain, ears and an alert mark to that, and Player, Ally and
 * Opponent then add what sets them apart. What belongs to a single game mode is attached to all
 * alike, but waits behind an InMode listener.
 */
using Gloomrun.Content.Models;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Session;
using static Gloomrun.Content.Round.ActorParts;

namespace Gloomrun.Content.Round;

internal static class Crewmates
{
    /// <summary>How far round a crewmate an item is touched, beyond the item's own <see cref="TaskMarker.Radius"/>.</summary>
    public const float Reach = 0.8f;

    public static SceneObject Player()
    {
        var view = CharacterViews.Crewmate();
        var player = Assemble(PlayerLegs("Player", view), view);
        // Bots are given no such flag, so it tells of the player's own changes.
        player.transformer.transformedFlag = Variables.Flag("playerTransformed");
        player.triggers.FinishedTask += Sfx.TransformBack.Play;

        var alert = HeadMark.Alert(Palette.Cream);
        // HideWhenStill has already attached the powerup and returns it so that a sound can be
        // hung on it.
        HideWhenStill(player, "invisibilityPowerup").OnActive = Sfx.Vanish.Play;
        return player.SceneObject
            .With(
                new PlayerCrewmateSounds
                {
                    consumeSounds = [Sfx.StepDone, Sfx.SecondStepDone, Sfx.ThirdStepDone, Sfx.TaskDone],
                    transformSound = Sfx.Transform,
                },
                new PlayerRunningAwayCheck { trigger = player.Voice(Voices.Scared).Play },
                new TriggerByVisibilityFromImpostor
                {
                    IsSeenByAnyEvent = () =>
                    {
                        // Without this check, a player who is caught or inactive would still get
                        // the mark and the sound when an impostor sees it.
                        if (!player.IsAlive || !player.IsActive) return;
                        alert.Show();
                        Sfx.Alert.Play();
                    },
                },
                new CrewmateNoTasksChecker { variable = Variables.Bool("playerHasNoTask") },
                new DisableLastTaskItem())
            .With(CharacterViews.PlayerRing(Palette.Leaf), alert.SceneObject, Reviver(player));
    }

    /// <summary>A teammate of the player's: it can be revived, and revives others in passing.</summary>
    public static SceneObject Ally()
    {
        var bot = Bot("Ally", "allyCrewmateSpeed", "allyTaskIgnoreChance");
        // Set for the teammate and not for the opponent, which gets no Reviver either.
        bot.isReviveEnabled = true;
        var pin = new ManualPinTrigger { pinTemplate = CatchNews.Pin };
        var news = new CrewmateDeathAnouncementTrigger
        {
            showingAnnouncementVariable = Variables.Flag("showingDeathAnnouncement"),
            pinTrigger = pin,
            pinTime = 4,
        };
        // The listener changes the very trigger that is attached here, so in zombie mode the pin
        // time goes from 4 to 0.
        return bot.SceneObject.With(pin, news, InMode(GameMode.Zombie, () => news.pinTime = 0)).With(Reviver(bot));
    }

    /// <summary>Hunted by the player; once caught it stays caught.</summary>
    public static SceneObject Opponent() => Bot("Crewmate", "opponentCrewmateSpeed", "opponentTaskIgnoreChance").SceneObject
        .With(new ManualPinTrigger { pinTemplate = Pins.Prey, autoStart = true });

    private static CrewmateCharacter Bot(string name, string speed, string taskIgnoreChance)
    {
        var view = CharacterViews.Crewmate();
        // Both calls need the same view: BotLegs ties its visuals to the movement, and Assemble
        // places it under the legs.
        var bot = Assemble(BotLegs(name, view, speed, new NavAgent()), view);
        var alert = HeadMark.Alert(Palette.Lantern);
        var brain = new CrewmateAIBrain
        {
            impostorCheck = new ImpostorCheckArea(),
            taskIgnoreChanceVariable = Variables.Float(taskIgnoreChance),
            ScaredByImpostorEvent = alert.Show,
        };
        // The radius of 0 is a placeholder for the customizer, which takes it from botAlertRange.
        // The area is the one the brain holds, so whatever enters the ears is known to the brain.
        var ears = Sensor("Ears", 0, brain.impostorCheck).With(new SphereColliderCustomizer { RadiusOverride = Variables.Float("botAlertRange") });
        // The returned powerup is not used, so a bot gets no vanishing sound as the player does.
        HideWhenStill(bot, "botInvisibility");
        var zombie = new CrewmateZombieModeSetup();
        bot.SceneObject.With(brain, zombie, InMode(GameMode.Zombie, zombie.Fire)).With(ears, alert.SceneObject);
        return bot;
    }

    private static CrewmateCharacter Assemble(SceneObject legs, SceneObject view)
    {
        // The carrier and the tombstone are each used twice, as references in the transformer and
        // as objects placed under the legs. Both uses must share one instance, or the transformer
        // would work on something that is not in the scene.
        var carrier = new CrewmateTransformedVisuals
        {
            movementAnimator = new AnimateByCharacterMovement { rotate = false },
            pivotAnimator = new Animator(CarriedMoves.Controller),
        };
        var tombstone = Tombstone.Build();
        var crewmate = new CrewmateCharacter
        {
            visuals = view.Get<CharacterVisuals>(),
            taskItemTriggerArea = new TaskItemTriggerArea { range = Reach, coneAngle = 180, obstacleMask = Layers.Walls },
            transformer = new CharacterTransformer { baseModel = view, transformedVisuals = carrier, tombstone = tombstone, transitionTime = 0.35f },
        };
        // The first call puts components on the legs themselves, the second hangs child objects
        // below them.
        legs.With(crewmate.transformer, crewmate).With(
            Enlarged(view),
            new SceneObject("Carried") { carrier, carrier.movementAnimator, carrier.pivotAnimator },
            tombstone,
            Body(new CrewmateLogicBody()),
            new SceneObject("Reach")
            {
                new SphereCollider(0) { IsTrigger = true, Layer = Layers.None, Detects = Layers.Items | Layers.Default },
                crewmate.taskItemTriggerArea,
            });
        // Wire reads the crewmate's SceneObject and transformer, so it must follow the steps above
        // that set both.
        CrewmateFeedback.Wire(crewmate);
        return crewmate;
    }

    private static StandStillTogglePowerup HideWhenStill(CrewmateCharacter crewmate, string powerup)
    {
        // Starts switched off and is enabled by the listener below in SpaceStealth, so in other
        // modes standing still for 0.4 hides nobody.
        var hiding = new StandStillTogglePowerup { powerup = Assets.Get<PowerupAsset>(powerup), requiredTime = 0.4f, Enabled = false };
        crewmate.SceneObject.With(hiding, InMode(GameMode.SpaceStealth, () => hiding.Enabled = true));
        return hiding;
    }

    /// <summary>
    /// The check area is both the sensor's area and the reviver's, so whoever comes within 0.7 of
    /// the owner is a candidate. DisableWhileCrewmateDead sits beside it to stop a caught crewmate
    /// from reviving others.
    /// </summary>
    private static SceneObject Reviver(CrewmateCharacter owner)
    {
        var reviver = new CrewmateReviver { checkArea = new CrewmateCheckArea() };
        reviver.onTriggered = () =>
        {
            // Teammates use the same reviver, and their rescues should not sound like the player's
            // own.
            if (owner.IsPlayer) Sfx.Coin.Play();
        };
        return Sensor("Reviver", 0.7f, reviver.checkArea).With(reviver, new DisableWhileCrewmateDead());
    }
}
