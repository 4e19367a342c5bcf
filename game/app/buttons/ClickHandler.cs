namespace Norvane.Duskhollow.UI;

/// <summary>Answers the clicks of the button on its object.</summary>
public abstract class ClickHandler : Component
{
    protected Button button { get; private set; } = null!;

    protected abstract void OnClick();

    protected override void OnCreated() => (button = SceneObject.Get<Button>()).Clicked += OnClick;

    protected override void OnDestroyed() => button.Clicked -= OnClick;
}
