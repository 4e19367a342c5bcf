using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Bedroom;

/// <summary>Exchanges gems for stars. Its sound tells whether that worked.</summary>
public sealed class BuyStarsButton : ClickHandler, IPresetButton
{
    public event ButtonClickDelegate? Clicked;

    protected override void OnClick() =>
        BedroomScene.Instance.TryBuyStars(completed => Clicked?.Invoke(completed ? ButtonPresetType.Confirmation : ButtonPresetType.Error));
}
