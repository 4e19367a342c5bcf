/*
 * Holds settings that reach down the tree: UiStack combines alpha and pointer flags on its way
 * down, while AllowInteraction climbs towards the root.
 */
namespace Gloomrun.Engine;

/// <summary>Fades, locks or lets the pointer through everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Interactable { get; set; } = true;
    public bool TakesPointer { get; set; } = true;
    public bool IgnoresGroupsAbove { get; set; }

    public static bool AllowInteraction(SceneObject sceneObject)
    {
        for (var node = sceneObject; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is not { Enabled: true } group) continue;
            // Locked gives false; unlocked but ignoring groups above gives true without looking
            // further; otherwise the climb goes on.
            if (!group.Interactable || group.IgnoresGroupsAbove) return group.Interactable;
        }
        return true;
    }
}
