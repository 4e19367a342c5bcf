namespace Norvane.Basics.Blackboard;

/// <summary>Lifts the canvas on its object above others, as a tutorial does with what it points at.</summary>
public sealed class CanvasOrderConditionListener : SwitchConditionListener
{
    public int indexOverride;

    private int originalIndex;

    protected override void OnCreated() => originalIndex = SceneObject.Get<Canvas>().SortingOrder;

    protected override void Switch(bool on)
    {
        var canvas = SceneObject.Get<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (on, on ? indexOverride : originalIndex);
    }
}
