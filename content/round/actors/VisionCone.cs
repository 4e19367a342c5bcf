/*
 * Wraps the brain's own vision cone in a sensor and hangs displays on it that draw that same cone.
 * The brain's events then switch the colour between calm and hunting. The brain must already have
 * its cone when Build is called.
 */
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Impostor.AI;

namespace Gloomrun.Content.Round;

/// <summary>A bot impostor's eyes, and the patch of floor that shows exactly what they cover.</summary>
internal static class VisionCone
{
    public static SceneObject Build(ImpostorAIBrain brain, Color color)
    {
        var eyes = brain._visionCone;
        var size = new LineOfSightCustomizer
        {
            ConeAngleOverride = Variables.Float("impostorSightAngle"),
            RangeOverride = Variables.Float("impostorSightRange"),
        };
        var (calm, hunting) = (color with { A = 0.42f }, Color.Lerp(color, Color.Red, 0.6f) with { A = 0.58f });
        // The radius of 0 is no real range; angle and range come from the variables named in the
        // customizer.
        var cone = ActorParts.Sensor("Eyes", 0, eyes).With(size);
        // One pass for the axis pointing up and one for down, each with its own half and ripple.
        foreach (var side in new[] { Vector3.UnitY, -Vector3.UnitY })
        {
            var half = new LineOfSightDisplay { lineOfSight = eyes, axis = side, Color = calm, centerOpacity = 0.55f, Order = 1 };
            // A new half is declared in each pass, so each handler recolours its own side.
            brain.HasTargetEvent += () => half.Color = hunting;
            brain.HasNoTargetEvent += () => half.Color = calm;

            var ripple = new LineOfSightDisplay { lineOfSight = eyes, axis = side, Color = color with { A = 0.25f }, centerOpacity = 0, Order = 1 };
            var pulse = new ImpostorVisionConePulse { period = 1.4f, withTargetColor = Palette.Lantern with { A = 0.35f } };
            cone.With(new SceneObject("Half") { half }, new SceneObject("Ripple") { ripple, pulse });
        }
        return cone;
    }
}
