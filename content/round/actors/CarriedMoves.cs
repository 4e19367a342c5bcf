/*
 * One animation layer steered by the speed, the isAlive value and the Jump trigger. Jump can start
 * from any state and ends in Idle, from where the usual conditions lead on to Hop or Down.
 */
namespace Gloomrun.Content.Round;

/// <summary>How a crewmate moves once it has turned into a thing with no legs.</summary>
internal static class CarriedMoves
{
    public static readonly AnimationController Controller = new(new AnimationLayer()
        .State("Idle", new AnimationClip(1.2f, loops: true).Scale("", t => Squashed(0.04f * MathF.Sin(t * MathF.Tau))))
        .State("Hop", new AnimationClip(0.5f, loops: true)
            .Move("", t => Vector3.UnitY * 0.38f * Bounce(t))
            .Turn("", t => new Vector3(8, 0, 9 * MathF.Sin(t * MathF.Tau)))
            .Scale("", t => Squashed(0.22f * Bounce(t) - 0.12f)))
        .State("Jump", new AnimationClip(0.35f).Turn("", (0, 0, 0, 0), (0.3f, -25, 0, 0), (0.8f, 30, 0, 0), (1, 0, 0, 0)))
        .State("Down", new AnimationClip(0.25f).Turn("", (0, 0, 0, 0), (1, 0, 0, 80)).Move("", (0, 0, 0, 0), (0.5f, 0, 0.6f, 0), (1, 0, 0.3f, 0)))
        .When("Idle", "Down", IsDown).When("Hop", "Down", IsDown).When("Down", "Idle", animator => !IsDown(animator))
        .OnTrigger(AnimationLayer.Any, "Jump", "Jump").AtEnd("Jump", "Idle")
        .When("Idle", "Hop", IsMoving).When("Hop", "Idle", animator => !IsMoving(animator)))
    {
        // IsDown reads this value, and if it were false at the start, Idle would drop straight
        // into Down.
        Defaults = { ["isAlive"] = 1 },
    };

    private static bool IsDown(Animator animator) => !animator.GetBool("isAlive");

    private static bool IsMoving(Animator animator) => animator.GetFloat("speed") > 0.3f;

    /// <summary>
    /// Two hops to a loop: the height peaks at t = 0.25 and 0.75 and is back to nothing at 0.5.
    /// </summary>
    private static float Bounce(float t) => Math.Abs(MathF.Sin(t * MathF.Tau));

    /// <summary>
    /// What is gained in height is lost by half on each side. At the top of a hop the stretch is
    /// 0.22 - 0.12 = 0.1, which gives (0.95, 1.1, 0.95).
    /// </summary>
    private static Vector3 Squashed(float stretch) => new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
}
