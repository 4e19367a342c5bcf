namespace Norvane.Basics.Audio;

/// <summary>Sounds at every click of the button on or above its object.</summary>
public sealed class ButtonSoundEffectTrigger : SoundEffectTrigger
{
    private Button? button;

    protected override void OnCreated()
    {
        button = SceneObject.GetAbove<Button>();
        button.Clicked += Play;
    }

    protected override void OnDestroyed() => button?.Clicked -= Play;
}
