/*
 * Holds one animation controller for each gesture, shared by the tools that use it. Of picks the
 * controller, and Once wraps a work clip so that the Interaction trigger plays it from Idle and
 * its end leads back there. The clips move the part named Body and report to the tool's components
 * through events.
 */
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Content.Round;

/// <summary>How tools move as they work.</summary>
internal static class Gestures
{
    public const string Body = "Body";

    private const float Seconds = 0.45f;

    private static readonly AnimationController Pour = Once(new AnimationClip(Seconds)
        .Turn(Body, (0, 0, 0, 0), (0.3f, 42, 0, 0), (0.55f, 34, 0, 0), (0.8f, 44, 0, 0), (1, 10, 0, 0))
        .Move(Body, (0, 0, 0, 0), (0.3f, 0, 0.3f, -0.35f), (0.8f, 0, 0.3f, -0.35f), (1, 0, 0, 0))
        .Event<ToolStream>(0.1f, stream => stream.Play()));

    /// <summary>
    /// The sine runs through two full turns, which gives two strokes there and back and ends at
    /// zero, where Idle takes over without a jump.
    /// </summary>
    private static readonly AnimationController Swish = Once(new AnimationClip(Seconds)
        .Turn(Body, t => Vector3.UnitX * -MathF.Sin(t * MathF.Tau * 2) * 22)
        .Move(Body, t => Vector3.UnitZ * MathF.Sin(t * MathF.Tau * 2) * 0.5f));

    private static readonly AnimationController Reach = Once(new AnimationClip(Seconds)
        .Turn(Body, (0, 0, 0, 0), (0.3f, -14, 0, 0), (0.65f, 16, 0, 0), (1, 10, 0, 0))
        .Scale(Body, (0, 1, 1, 1), (0.3f, 1.15f, 0.8f, 1.15f), (0.65f, 0.92f, 1.15f, 0.92f), (1, 1, 1, 1)));

    public static AnimationController Of(Gesture gesture) => gesture switch
    {
        Gesture.Pour => Pour,
        Gesture.Swish => Swish,
        _ => Reach,
    };

    /// <summary>
    /// The event at the clip's end tells the TaskItemModel that the work is over. It is added here
    /// so that no gesture can be defined without it.
    /// </summary>
    private static AnimationController Once(AnimationClip work) => new(new AnimationLayer()
        .State("Idle", AnimationClip.Still)
        .State("Work", work.Event<TaskItemModel>(1, model => model.InteractionAnimationFinished()))
        .OnTrigger("Idle", "Work", "Interaction")
        .AtEnd("Work", "Idle"));
}

/// <summary>Lets the pouring gesture start whatever its tool pours.</summary>
internal sealed class ToolStream(ParticleEmitter emitter) : Component
{
    public void Play() => emitter.Play();
}
