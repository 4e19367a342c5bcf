using Norvane.Basics.Audio;
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow.Customization;

/// <summary>Shows off the powerup that the random one turned out to be, then flies it to its button.</summary>
public sealed class PowerupRewardUIVisuals : Component
{
    /// <summary>Makes way for the animation, and pops back in after it.</summary>
    public required SceneObject powerupVisuals;

    public required Image image;
    public required SceneObject selectButtonsHolder;

    /// <summary>Plays while it is switched on.</summary>
    public required SceneObject starFX;

    public required Text powerupUnlockText;
    public required SoundEffectTrigger unlockSfx;
    public required SoundEffectTrigger movementSfx;
    public required FlagVariable animatingFlag;

    private Vector3 startPos;
    private Tween? animation;

    /// <summary>The one on screen, if the powerup tab is open.</summary>
    public static PowerupRewardUIVisuals? Instance => World.Find<PowerupRewardUIVisuals>();

    public void Init(PowerupItemAsset powerup)
    {
        Finish();
        var target = selectButtonsHolder.FindAllBelow<PowerUpSelectButton>().Find(button => button.GetItem() == powerup)?.SceneObject;
        (SceneObject.LocalPosition, SceneObject.LocalScale) = (startPos, Vector3.Zero);
        image.Sprite = powerup.buttonSprite;
        (powerupUnlockText.Value, powerupUnlockText.Alpha) = ($"{powerup.Name} Unlocked!", 1);
        ShowPrize(true);
        animatingFlag.Raise();
        unlockSfx.Play();

        // Without a button to fly to, the prize shrinks away where it is.
        var (from, to) = (SceneObject.Position, (target ?? SceneObject).Position);
        animation = Tween.Sequence(this)
            .At(0, SceneObject.TweenScale(1, 0.5f).Eased(Ease.OutElastic))
            .At(2.5f, powerupUnlockText.TweenAlpha(0, 0.5f).OnComplete(() => starFX.Active = false))
            .At(3, SceneObject.TweenPath([from, (from + to) / 2 - 80 * Vector3.UnitX, to], 1).Eased(Ease.InSine))
            .At(3, SceneObject.TweenScale(0.2f, 1).OnComplete(() => Land(target)))
            .At(3, Tween.After(0.2f, this, movementSfx.Play))
            .At(4, Tween.Progress(0.5f, t => powerupVisuals.LocalScale = new Vector3(t)))
            .OnComplete(Finish);
    }

    protected override void OnCreated()
    {
        startPos = SceneObject.LocalPosition;
        ShowPrize(false);
    }

    // Leaving the tab must not leave the flag up.
    protected override void OnDisabled() => Finish();

    private void Land(SceneObject? target)
    {
        powerupVisuals.LocalScale = Vector3.Zero;
        ShowPrize(false);
        target?.ShakeScale(new Shake(0.2f, 0.4f));
    }

    private void Finish()
    {
        if (animation is null) return;
        animation.Kill();
        animation = null;
        powerupVisuals.LocalScale = Vector3.One;
        ShowPrize(false);
        animatingFlag.Lower();
    }

    private void ShowPrize(bool shown)
    {
        image.SceneObject.Active = powerupUnlockText.SceneObject.Active = starFX.Active = shown;
        powerupVisuals.Active = !shown;
    }
}
