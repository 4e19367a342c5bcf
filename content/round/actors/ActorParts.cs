/*
 * Builds the scene objects that crewmates and impostors share: a root that moves, a body that can
 * be noticed, sensors that notice it, and the enlarged model. PlayerLegs and BotLegs both start
 * from Legs and add what does the moving, a SlidingBody or a NavAgent. The view handed to them
 * must already carry its CharacterVisuals and MaterialOverriderNode, because Legs looks both up on
 * it. It is not parented here; callers do that afterwards through Enlarged.
 */
using Norvane.Duskhollow;
using Norvane.Duskhollow.Audio;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Round;

/// <summary>What crewmates and impostors are both made of.</summary>
internal static class ActorParts
{
    public const float BodyRadius = 0.42f;

    /// <summary>A little larger than life, to be read from the round's camera.</summary>
    public const float ModelScale = 1.15f;

    public static SceneObject PlayerLegs(string name, SceneObject view)
    {
        view.Add(new LoadPlayerVisuals());
        var controller = new SlidingBody(BodyRadius) { CollidesWith = Layers.Scenery, TurnsPastCorners = true };
        // One controller is both added to the object and given to PlayerMovement, so the two must
        // stay the same instance.
        return Legs(name, view, turns: true)
            .With(controller, new PlayerMovement { charController = controller, speedOverride = Variables.Float("playerSpeed") });
    }

    /// <summary>
    /// The speed is the name of a float variable, not a number, so each kind of bot can be tuned
    /// apart from the others.
    /// </summary>
    public static SceneObject BotLegs(string name, SceneObject view, string speed, NavAgent agent) =>
        Legs(name, view, turns: false).With(agent, new AICharacterMovement { speedOverrideVariable = Variables.Float(speed) });

    /// <summary>
    /// The Characters layer set here is the one that Sensor detects; on another layer the body
    /// would go unnoticed.
    /// </summary>
    public static SceneObject Body(Component proxy) =>
        new("Body") { new SphereCollider(BodyRadius) { IsTrigger = true, Layer = Layers.Characters }, proxy };

    /// <summary>A trigger that notices characters and is itself noticed by nothing.</summary>
    public static SceneObject Sensor(string name, float radius, Component area) =>
        new(name) { new SphereCollider(radius) { IsTrigger = true, Layer = Layers.None, Detects = Layers.Characters }, area };

    public static SceneObject Enlarged(SceneObject model) => new SceneObject("Model").Scaled(ModelScale).With(model);

    /// <summary>Does something once to a character that is spawned into a round of this mode.</summary>
    public static Component InMode(GameMode mode, Action then) => new GenericConditionListener
    {
        variable = Variables.The<GameModeVariable>(),
        condition = GameModeVariable.Is(mode),
        Up = then,
    };

    public static AssetVoiceOverTrigger Voice(this RoundCharacter character, Norvane.Basics.Audio.SoundEffectAsset line)
    {
        var voice = character.SceneObject.Add(new AssetVoiceOverTrigger { asset = line });
        // Copies the lines so far into a new list with this one at its end, so several calls on
        // one character add up.
        character.voiceOvers = [.. character.voiceOvers, voice];
        return voice;
    }

    /// <summary>
    /// The turns argument decides two things: whether the animation rotates the root, and whether
    /// running is heard. Players therefore have footsteps and bots raise dust in silence.
    /// </summary>
    private static SceneObject Legs(string name, SceneObject view, bool turns)
    {
        var visuals = view.Get<CharacterVisuals>();
        return new SceneObject(name)
        {
            new PowerupHolder(),
            new MaterialOverriderNode { childrenToAttach = [view.Get<MaterialOverriderNode>()] },
            new AnimateByCharacterMovement { character = visuals, rotate = turns },
            new SceneObject("Dust") { new ParticleEmitter(ActorEffects.Dust) { StartsByItself = false }, new RunningDust { IsHeard = turns } },
        };
    }
}
