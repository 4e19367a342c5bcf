/*
 * Holds the part names and the animation states for a quest card. Showing makes a clip that sets a
 * scale for all four action parts, so a state never inherits a leftover size from the one before.
 * The transitional states add a swell or a flip, and events that call the card's components.
 */
using Norvane.Duskhollow.Quests;

namespace Gloomrun.Content.Screens;

/// <summary>The states of a quest's card. Each shows some of the card's parts and shrinks the others away.</summary>
internal static class QuestCardMotion
{
    public const string Card = "Card";
    public const string Running = "Running";
    public const string Ready = "Ready";
    public const string Tick = "Tick";
    public const string Stamp = "Stamp";

    /// <summary>The state while the prize is in flight.</summary>
    public const string Claiming = "claiming";

    /// <summary>
    /// In "reroll" the card's height follows |cos(πt)|: 1 at the start, 0 at t = 0.5 and 1 at the
    /// end. OnRerollKeyframe fires at 0.5, while the card is flat, so a change made then isn't
    /// seen.
    /// </summary>
    public static readonly AnimationController Controller = new(new AnimationLayer()
        .State("running", Showing([Running]))
        .State("completed", Showing([Ready]))
        .State("claimed", Showing([Tick, Stamp]))
        .State("complete", Showing([], popping: Ready).Scale(Card, Swell).Event<QuestUIElementSfx>(0, sfx => sfx.PlayCompleteSfx()))
        .State(Claiming, Showing([], popping: Tick))
        .State("claim", Showing([Tick], popping: Stamp).Scale(Card, Swell).Event<QuestUIElementSfx>(0, sfx => sfx.PlayClaimSfx()))
        .State("reroll", Showing([Running])
            .Scale(Card, t => new Vector3(1, Math.Abs(MathF.Cos(t * MathF.PI)), 1))
            .Event<QuestUIElementSfx>(0, sfx => sfx.PlayRerollSfx())
            .Event<QuestUIElement>(0.5f, card => card.OnRerollKeyframe())));

    /// <summary>
    /// Grows from 1 to 1.04 at the halfway point and back to 1.
    /// </summary>
    private static Vector3 Swell(float t) => new(1 + 0.04f * MathF.Sin(t * MathF.PI));

    /// <summary>
    /// Parts in shown stay at full size, the popping part grows in with a slight overshoot, and the
    /// rest are held at zero. If a part is given as both, popping wins.
    /// </summary>
    private static AnimationClip Showing(string[] shown, string? popping = null)
    {
        var clip = new AnimationClip(0.45f);
        foreach (var part in (string[])[Running, Ready, Tick, Stamp])
        {
            var size = shown.Contains(part) ? 1 : 0;
            clip.Scale(part, t => new Vector3(part == popping ? Ease.OutBack.At(t) : size));
        }
        return clip;
    }
}
