namespace Norvane.Duskhollow.Tutorial;

/// <summary>The hint that shows how to move.</summary>
public sealed class InputTutorialPopup : Popup;

/// <summary>Dismisses the hint at the first press on its object, or the first movement key.</summary>
public sealed class TutorialInputListener : Component, IPressable
{
    public void OnPointerDown(Pointer pointer) => TutorialManager.Instance.OnPlayerInput();

    public void OnPointerUp(Pointer pointer) { }

    protected override void OnUpdate()
    {
        if (InputSystem.Current.Move != default) TutorialManager.Instance.OnPlayerInput();
    }
}
