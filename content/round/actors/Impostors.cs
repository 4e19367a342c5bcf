/*
 * Builds the impostors: one moved by the player, and bots that hunt against the player or
 * alongside. Assemble puts the attack with its two sensors, the body and the enlarged view on a
 * pair of legs. Bot adds a brain with a vision cone, an alert mark and the zombie setup, and
 * returns the legs so that Opponent can still add its pin.
 */
using Gloomrun.Content.Models;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Impostor.AI;
using Norvane.Duskhollow.Session;
using static Gloomrun.Content.Round.ActorParts;

namespace Gloomrun.Content.Round;

internal static class Impostors
{
    public static SceneObject Player()
    {
        var view = CharacterViews.Impostor();
        var player = Assemble(PlayerLegs("Player", view), view, swingRange: 0.65f, hitRadius: 0.9f);
        var ring = CharacterViews.PlayerRing(Palette.Ember).With(new PlayerImpostorSign { idleColor = Palette.Cream, focusColor = Palette.Ember });
        return player.SceneObject.With(new ImpostorChasingCheck { trigger = player.Voice(Voices.Gloat).Play }).With(ring);
    }

    public static SceneObject Opponent() => Bot("Impostor", Palette.Ember, Variables.Flag("playerSeen"))
        .With(new ManualPinTrigger { pinTemplate = Pins.Danger, autoStart = true });

    /// <summary>
    /// With no flag for its cone, a teammate that sees the player does not raise playerSeen.
    /// </summary>
    public static SceneObject Ally() => Bot("Ally", Palette.Lilac, null);

    private static SceneObject Bot(string name, Color coneColor, FlagVariable? seesPlayer)
    {
        var view = CharacterViews.Impostor();
        var legs = BotLegs(name, view, "impostorChaseSpeed", new NavAgent { TurnSpeed = 420 });
        var bot = Assemble(legs, view, swingRange: 0.55f, hitRadius: 0.7f);
        // The cone must be in place before VisionCone.Build below, which reads it from the brain.
        var brain = new ImpostorAIBrain { _visionCone = new CrewmateCheckCone { obstacleMask = Layers.Walls, hasPlayerFlag = seesPlayer } };
        var alert = HeadMark.Alert(Palette.Ember);
        brain.HasTargetEvent += alert.Show;
        return legs
            .With(brain)
            .With(VisionCone.Build(brain, coneColor), CharacterViews.PlayerRing(coneColor), alert.SceneObject, Zombie(bot));
    }

    private static SceneObject Zombie(ImpostorCharacter bot)
    {
        // The hat and the weapon are looked up for each bot whatever the mode, but Fire is called
        // in zombie mode alone.
        var zombie = new ImpostorZombieModeSetup
        {
            zombieHat = Assets.Get<SkinAsset>("Zombie"),
            weapon = Assets.Get<WeaponAsset>("ZombieBone"),
            speedDebuffVariable = Variables.Float("zombiePace"),
        };
        return new SceneObject("Zombie")
        {
            zombie,
            InMode(GameMode.Zombie, () =>
            {
                zombie.Fire();
                // The position is read when the listener fires, so the mist rises where the bot
                // stands then, not where it was built.
                ParticleEmitter.PlayAt(ActorEffects.GraveMist, bot.SceneObject.Position + Vector3.UnitY * 0.6f);
                Sfx.ZombieGroan.Play();
            }),
        };
    }

    private static ImpostorCharacter Assemble(SceneObject legs, SceneObject view, float swingRange, float hitRadius)
    {
        // The hit box is wider than the trigger area for both kinds, 0.9 against 0.65 for the
        // player and 0.7 against 0.55 for bots. A crewmate can thus be inside the hit box while
        // still outside the trigger area.
        var attack = new ImpostorAttack { triggerArea = new WeaponReach(), hitBox = new WeaponReach() };
        var range = Sensor("Range", swingRange, attack.triggerArea);
        var hitBox = Sensor("Hit box", hitRadius, attack.hitBox);
        // Both spheres are moved 0.4 along the local Z axis, so the player's hit box reaches 0.4 +
        // 0.9 = 1.3 one way and 0.5 the other.
        range.LocalPosition = hitBox.LocalPosition = Vector3.UnitZ * 0.4f;

        var impostor = new ImpostorCharacter { visuals = view.Get<CharacterVisuals>(), attack = attack };
        legs.With(impostor).With(Enlarged(view), Body(new ImpostorLogicBody()), new SceneObject("Attack") { attack, range, hitBox });
        return impostor;
    }
}
