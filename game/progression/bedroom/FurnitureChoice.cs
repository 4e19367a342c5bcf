namespace Norvane.Duskhollow.Bedroom;

/// <summary>Asks which look a paid piece shall have. There is no way out but to choose.</summary>
public sealed class FurnitureChoice : Popup
{
    public required Image freeChoiceImage;
    public required Button freeChoiceButton;
    public required Image adChoiceImage;
    public required Button adChoiceButton;
    public Action? OnFreeChoice;
    public Action? OnAdChoice;

    public void Init(Sprite freeChoiceSprite, Sprite adChoiceSprite) =>
        (freeChoiceImage.Sprite, adChoiceImage.Sprite) = (freeChoiceSprite, adChoiceSprite);

    protected override void OnStart()
    {
        freeChoiceButton.Clicked += () => OnFreeChoice?.Invoke();
        adChoiceButton.Clicked += () => OnAdChoice?.Invoke();
    }
}
