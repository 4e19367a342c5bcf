/*
 * Highlights an item by recolouring its renderers and switching extra objects on. The awaiting
 * event starts the highlight and use ends it, both for the player's tasks only.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

/// <summary>Makes an item stand out while it waits for the player.</summary>
public sealed class TaskItemTargetedEffect : Component
{
    public string colorParameter = "_OutlineColor";
    public Color targetedColor = Color.White;
    public Renderer[] ignoredItems = [];
    public SceneObject[] toggles = [];

    private TaskItem item = null!;
    private MeshRenderer[] meshRenderers = [];
    private Color defaultColor;

    // Not left until the start: a hidden item is woken and targeted in one go.
    protected override void OnCreated()
    {
        item = SceneObject.GetAbove<TaskItem>();
        item.AwaitingEvent += OnTargeted;
        // A cancelled consumption does not raise this event, so the highlight stays on while the
        // item goes back to waiting.
        item.UsedBy += OnUsed;
        meshRenderers = [.. SceneObject.FindAllBelow<MeshRenderer>().Where(renderer => !ignoredItems.Contains(renderer))];
        // One colour, read from the first renderer that is not ignored, is given to them all when
        // the highlight ends. With no renderer it is black and goes unused.
        defaultColor = meshRenderers.FirstOrDefault()?.GetColor(colorParameter) ?? Color.Black;
    }

    private void OnTargeted()
    {
        if (item.Task.IsForPlayer) SetTargeted(true);
    }

    private void OnUsed(CrewmateCharacter crewmate)
    {
        if (item.Task.IsForPlayer) SetTargeted(false);
    }

    private void SetTargeted(bool targeted)
    {
        SetColorTo(targeted ? targetedColor : defaultColor);
        foreach (var toggle in toggles) toggle.Active = targeted;
    }

    private void SetColorTo(Color color)
    {
        foreach (var renderer in meshRenderers) renderer.SetColor(colorParameter, color);
    }
}
