using Norvane.Customization;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Customization;

/// <summary>The button of an item that is bought once, and then has a star prize to collect.</summary>
public abstract class WardrobeSelectButton<T> : ItemButton<T> where T : CustomizationAssetBase
{
    public bool starCollectEnabled;

    public override bool ShowPurchaseMethodIcon => !IsItemEnabled;

    public override void Init(
        IOutfitSelectionPanelBase<T> owner, IWardrobe<T> wardrobe, T item, bool isDiscountTransaction, bool lockedSpriteAllowed)
    {
        base.Init(owner, wardrobe, item, isDiscountTransaction, lockedSpriteAllowed);

        // Second in line, so the tap that buys an item collects its star too.
        button.Clicked += TryCollectStar;
    }

    /// <summary>Keeps the button usable while a tutorial fades or locks the screen around it.</summary>
    public void PrepareForTutorial() => (SceneObject.Find<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup())).IgnoresGroupsAbove = true;

    protected override void GiveForFree() => CustomizationManager.Instance.Enable(item, alsoEquip: true);

    protected override void RefreshIcon()
    {
        base.RefreshIcon();
        RefreshIconColor();
    }

    // Another character may have been equipped meanwhile.
    protected override void OnEnabled()
    {
        if (owner is not null) RefreshIconColor();
    }

    private void RefreshIconColor()
    {
        if (ShouldUseLockedSprite) icon.Color = Color.White;
        else if (item.dynamicIconColorByPlayer) icon.Color = CustomizationManager.Instance.CharactersWardrobe.Equipped.Color;
    }

    private void TryCollectStar()
    {
        if (!starCollectEnabled || !CustomizationManager.Instance.HasStarToCollect(item)) return;
        CustomizationManager.Instance.RegisterStarCollected(item);
        ProgressManager.Instance.starsWallet.Gain(item.starUnlockPrize);
        Refresh();
        CurrencyAnimator.Instance.ShowStar(item.starUnlockPrize, SceneObject.Position);
    }
}

public sealed class CharacterSelectButton : WardrobeSelectButton<CharacterAsset>;

public sealed class SkinSelectButton : WardrobeSelectButton<SkinAsset>;

public sealed class WeaponSelectButton : WardrobeSelectButton<WeaponAsset>;
