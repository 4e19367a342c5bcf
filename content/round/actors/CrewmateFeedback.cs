/*
 * Hooks bursts and sounds onto the events of one crewmate. The handlers read its position when
 * they run, so an effect appears where the crewmate is at that moment. Call Wire once for each
 * crewmate, after its transformer is set; a second call would play everything twice.
 */
using Norvane.Duskhollow.Crewmate;

namespace Gloomrun.Content.Round;

/// <summary>What is seen and heard of all that happens to a crewmate.</summary>
internal static class CrewmateFeedback
{
    public static void Wire(CrewmateCharacter crewmate)
    {
        var body = crewmate.SceneObject;
        void Burst(ParticleEffect effect, float height) => ParticleEmitter.PlayAt(effect, body.Position + Vector3.UnitY * height);
        void Sound(Action play)
        {
            // Bursts are played wherever they happen, but a sound is dropped when the crewmate is
            // out of the camera's view.
            if (RoundCamera.IsInView(body.Position)) play();
        }

        crewmate.triggers.Dead += () =>
        {
            Burst(ActorEffects.Bonk, 1.6f);
            Burst(ActorEffects.Shockwave, 0.05f);
            Sound(Sfx.HitBonk.Play);
            Sound(Sfx.Caught.Play);
        };
        crewmate.triggers.Revived += () =>
        {
            Burst(ActorEffects.Hearts, 1);
            Burst(ActorEffects.Shockwave, 0.05f);
            Sound(Sfx.Revive.Play);
        };
        crewmate.triggers.Transformed += () => Burst(ActorEffects.Poof, 0.8f);
        crewmate.triggers.Jumped += () => Sound(Sfx.WindowJump.Play);
        crewmate.triggers.Landed += () =>
        {
            Burst(ActorEffects.Landing, 0.15f);
            Sound(Sfx.Land.Play);
        };
        crewmate.transformer.TurnedToTombstoneEvent += () => Burst(ActorEffects.Poof, 0.6f);

        // It glitters for as long as it cannot be caught again.
        var glitter = new ParticleEmitter(ActorEffects.Grace with { Duration = crewmate.reviveInvincibility }) { StartsByItself = false };
        // The emitter doesn't start by itself, so it waits for this event. Its duration was read
        // from reviveInvincibility during wiring, and a later change to that value would not reach
        // it.
        crewmate.triggers.Revived += glitter.Play;
        body.Add(new SceneObject("Grace") { LocalPosition = Vector3.UnitY * 0.9f }.With(glitter));
    }
}
