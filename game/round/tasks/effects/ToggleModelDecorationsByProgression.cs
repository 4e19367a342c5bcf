namespace Norvane.Duskhollow.Tasks;

/// <summary>Shows one more decoration for each item used: the apples in the basket.</summary>
public sealed class ToggleModelDecorationsByProgression : Component
{
    public required SceneObject[] items;

    protected override void OnCreated()
    {
        SceneObject.Get<TaskItemModel>().ProgressChanged += OnProgressChanged;
        OnProgressChanged(0);
    }

    private void OnProgressChanged(int progress)
    {
        for (var i = 0; i < items.Length; i++) items[i].Active = i < progress;
    }
}
