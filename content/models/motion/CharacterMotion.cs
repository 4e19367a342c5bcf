/*
 * Wires the game's clips into three animation layers: Body for the whole figure, WeaponArm for
 * carrying and attacking, and Eyelids for an additive blink. The rules between states read
 * parameters such as speed, isAlive, isZombie and WeaponType, and the Jump and Attack triggers.
 * WeaponArm also depends on Body, because Carries asks whether Idle or Run is playing, so renaming
 * those states means changing Carries too.
 */
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Models;

/// <summary>The one controller of all characters: the whole body, the weapon arm over it, and blinking on top.</summary>
public static class CharacterMotion
{
    internal const string BlinkHaste = "blinkHaste";

    /// <summary>
    /// The speed at which Run plays at its natural pace. A speed of 3 gives 0.5, which the clamp
    /// raises to 0.6, and 9 or more gives 1.5.
    /// </summary>
    private const float RunningSpeed = 6;

    /// <summary>
    /// isAlive starts at 1 because Body sends a character to Caught whenever that flag is false.
    /// </summary>
    public static AnimationController Controller { get; } = new(Body(), WeaponArm(), Eyelids()) { Defaults = { ["isAlive"] = 1 } };

    /// <summary>
    /// Takes the first state of that name, layer by layer; First throws if there is none.
    /// </summary>
    public static AnimationClip Clip(string state) => Controller.Layers.SelectMany(layer => layer.States).First(s => s.Name == state).Clip;

    /// <summary>
    /// Running starts above a speed of 0.4 and stops below 0.25, so at 0.3 the current state holds
    /// and does not flicker. No rule leads into Win, Lose, TryOn, Wave or the dances, so they have
    /// to be started by name.
    /// </summary>
    private static AnimationLayer Body() => new AnimationLayer()
        .State("Idle", Gaits.Idle())
        .State("Run", Gaits.Run(), a => Math.Clamp(a.GetFloat("speed") / RunningSpeed, 0.6f, 1.5f))
        .State("Shuffle", Gaits.Shuffle(), a => Math.Clamp(a.GetFloat("speed") / 3, 0.3f, 1.6f))
        .State("Jump", Gaits.Jump())
        .State("Caught", Gaits.Caught())
        .State("Revived", Gaits.Revived())
        .State("Win", Performances.Win())
        .State("Lose", Performances.Lose())
        .State("TryOn", Performances.TryOn())
        .State("Wave", Performances.Greeting())
        .State("Dance1", Performances.Sway())
        .State("Dance2", Performances.Twist())
        .State("Dance3", Performances.Disco())
        .When(AnimationLayer.Any, "Caught", a => !a.GetBool("isAlive"), fade: 0.03f)
        .When("Caught", "Revived", a => a.GetBool("isAlive"))
        .OnTrigger(AnimationLayer.Any, "Jump", "Jump", condition: a => a.GetBool("isAlive"))
        .When("Idle", "Shuffle", a => a.GetBool("isZombie"))
        .When("Run", "Shuffle", a => a.GetBool("isZombie"))
        .When("Idle", "Run", a => a.GetFloat("speed") > 0.4f, fade: 0.08f)
        .When("Run", "Idle", a => a.GetFloat("speed") < 0.25f)
        .AtEnd("Jump", "Idle")
        .AtEnd("Revived", "Idle")
        .AtEnd("TryOn", "Idle", fade: 0.2f)
        .AtEnd("Wave", "Idle", fade: 0.25f);

    private static AnimationLayer WeaponArm()
    {
        // At a speed of 6 Carry plays 5.44 times as fast, about 0.22 seconds a round, which makes
        // two bobs for each 0.44-second round of Run.
        var layer = new AnimationLayer()
            .State("Free", AnimationClip.Still)
            .State("Carry", Swings.Carry(), a => 1 + a.GetFloat("speed") * 0.74f)
            .State("ShowWeapon", AnimationClip.Still);
        // Each attack type gets a state named after its enum member. A new member gets one as
        // well, but as a one-paw swipe unless it is added to the two tests below.
        foreach (var type in Enum.GetValues<WeaponAsset.AttackType>())
        {
            var name = type.ToString();
            var twoPaws = type is WeaponAsset.AttackType.SwipeTwoHands or WeaponAsset.AttackType.SlamTwoHands;
            var slams = type is WeaponAsset.AttackType.SlamOneHand or WeaponAsset.AttackType.SlamTwoHands;
            // The loop variable is new on each pass, so this closure keeps comparing with the type
            // of its own state.
            bool IsOfType(Animator a) => a.GetInteger("WeaponType") == (int)type;
            layer.State(name, slams ? Swings.Slam(twoPaws) : Swings.Swipe(twoPaws))
                .OnTrigger("Free", name, "Attack", condition: IsOfType)
                .OnTrigger("Carry", name, "Attack", condition: IsOfType)
                .When("ShowWeapon", name, IsOfType, fade: 0.06f)
                .AtEnd(name, "Carry");
        }
        return layer.When("Free", "Carry", Carries).When("Carry", "Free", a => !Carries(a));
    }

    /// <summary>
    /// In any other body state, such as Jump or a dance, the arm goes from Carry to Free.
    /// </summary>
    private static bool Carries(Animator a) => a.GetBool("IsHoldingWeapon") && (a.IsPlaying("Idle") || a.IsPlaying("Run"));

    // Each character blinks at its own pace, or a crowd would blink as one.
    private static AnimationLayer Eyelids() =>
        new AnimationLayer { Additive = true }.State("Blink", Gaits.Blink(), a => 1 + a.GetFloat(BlinkHaste));
}
