using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content;

/// <summary>A character has no models for a few frames while it is dressed. This keeps it from blinking on a stage.</summary>
internal sealed class DressingScreen(CharacterVisuals character, Image view, RenderTexture picture) : Component
{
    private const float FadeSeconds = 0.12f;

    private bool hasAppeared;

    protected override void OnEnabled() => hasAppeared = false;

    protected override void OnLateUpdate()
    {
        hasAppeared |= character.IsLoaded;
        picture.IsHeld = !character.IsLoaded;
        view.Alpha = hasAppeared ? Maths.MoveTowards(view.Alpha, 1, Time.UnscaledDelta / FadeSeconds) : 0;
    }
}
