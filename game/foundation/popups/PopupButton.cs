namespace Norvane.Basics.UI;

/// <summary>Makes the button on its object open a popup.</summary>
public abstract class PopupButton<T> : Component where T : Popup
{
    protected virtual void OnSpawn(T popup) { }

    protected override void OnCreated() => SceneObject.Get<Button>().Clicked += () => OnSpawn(Popup.Spawn<T>());
}
