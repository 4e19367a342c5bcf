namespace Norvane.Common.PrizePools;

/// <summary>A prize's icon, with its amount when it has one.</summary>
public class PrizePoolItemIcon : Component
{
    public required Image img;
    public Text? text;

    public virtual void Setup(PrizePoolItem item) => Show(item.icon, item.Amount);

    protected void Show(Sprite? icon, int? amount)
    {
        img.Sprite = icon;
        if (text is null) return;
        text.Enabled = amount is not null;
        text.Value = $"{amount}";
    }
}
