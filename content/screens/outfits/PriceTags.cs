using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Screens;

public static class PriceTags
{
    /// <summary>An icon and a price side by side, centred as one.</summary>
    public static Widget<PriceTag> Build(float size, float width, bool withVideoIcon = true)
    {
        var row = Ui.Row(size * 0.25f, size * 1.3f).With(
            Ui.Icon("coin", size * 1.2f).As(out var coin),
            Ui.Icon("gem", size * 1.2f).As(out var gem).Inactive(),
            Ui.Icon("video", size * 1.2f).As(out var video).Inactive(),
            Ui.Label("", size, width: withVideoIcon ? width - size * 1.45f : width).As(out var label));
        var tag = new PriceTag { coinIcon = coin, gemIcon = gem, adIcon = withVideoIcon ? video : null, priceLabel = label };
        return new Widget<PriceTag>("Price", tag).Sized(width, size * 1.3f).With(row);
    }

    /// <summary>A green button named "Buy" with a price on it.</summary>
    public static Widget<Button> BuyButton(out PriceTag tag, float width = 320, float height = 136) =>
        Ui.Button(Palette.Leaf, width, height, sound: null).Named("Buy").With(Build(height * 0.4f, width - 50).As(out tag));

    /// <summary>Answers a purchase: a chime when it is paid, a shake of the head when it is not.</summary>
    public static Action<bool> Feedback(SceneObject tapped)
    {
        Tween? shake = null;
        return paid =>
        {
            (paid ? Sfx.Purchase : Sfx.Error).Play();
            if (paid || shake is { IsPlaying: true }) return;
            shake = Tween.Progress(0.35f, t => tapped.Tilted(7 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau))).Eased(Ease.Linear).OwnedBy(tapped);
        };
    }
}
