namespace Gloomrun.Content;

/// <summary>Swells under the pointer, sinks when pressed and greys when switched off. The button's own object is left free for tweens.</summary>
internal sealed class ButtonLook : Component
{
    private static readonly Color Greyed = Color.Hex(0x9A94B3, 0.88f);
    private static readonly Color Lit = Color.White with { A = 0.14f };

    private Control button = null!;
    private float restingLip;
    private float press;
    private float hover;

    public required SceneObject Moving { get; init; }
    public Box? Body { get; init; }
    public Box? Veil { get; init; }

    protected override void OnCreated()
    {
        button = SceneObject.Get<Control>();
        restingLip = Body?.Lip ?? 0;
        // A click can be over within one frame, and should still be seen.
        if (button is Button clickable) clickable.Clicked += () => press = 1;
    }

    protected override void OnLateUpdate()
    {
        var before = (press, hover);
        press = Maths.MoveTowards(press, button.IsPressed ? 1 : 0, Time.UnscaledDelta * (button.IsPressed ? 24 : 9));
        hover = Maths.MoveTowards(hover, button.IsHovered && button.IsInteractable ? 1 : 0, Time.UnscaledDelta * 10);
        Veil?.Color = button.Interactable ? Lit with { A = Lit.A * hover } : Greyed;
        if (before == (press, hover)) return;

        Moving.LocalScale = new Vector3(1 + 0.025f * hover - 0.055f * press);
        if (Body is null) return;
        var sunk = restingLip * 0.75f * press;
        Body.Lip = restingLip - sunk;
        Moving.Filling(0, sunk, 0, 0);
    }
}
