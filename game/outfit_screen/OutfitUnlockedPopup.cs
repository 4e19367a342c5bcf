namespace Norvane.Duskhollow.Customization;

/// <summary>Shows a skin or weapon that was won, until the player goes on.</summary>
public sealed class OutfitUnlockedPopup : Popup
{
    public required Image rewardImage;
    public required Button continueButton;

    public void Init(Sprite? rewardSprite) => rewardImage.Sprite = rewardSprite;

    protected override void OnStart() => continueButton.WaitForClickCommand(toggleButtonActive: true).Run(CloseOnce);
}
