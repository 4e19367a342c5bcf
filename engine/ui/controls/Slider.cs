namespace Gloomrun.Engine;

/// <summary>A value along the width of its rectangle. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Control, IDraggable
{
    /// <summary>Whoever changed it, the player or the game.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Graphic? Fill { get; init; }

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => Limited(field);
        set
        {
            if (Limited(value) == field) return;
            field = Limited(value);
            Changed?.Invoke(field);
        }
    }

    /// <summary>The value as 0 to 1.</summary>
    public float Normalized { get => Maths.InverseLerp(Min, Max, Value); set => Value = float.Lerp(Min, Max, value); }

    bool IDraggable.DragsAtOnce => true;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDragged(pointer);
    }

    public void OnDragged(Pointer pointer)
    {
        if (IsPressed) Normalized = Maths.InverseLerp(Rect.Local.X, Rect.Local.Max.X, Rect.ScreenToLocal(pointer.Position).X);
    }

    protected internal override void OnLateUpdate()
    {
        Fill?.FillAmount = Normalized;
        Handle?.AnchorAt(new Vector2(Normalized, 0.5f));
    }

    private float Limited(float value) => Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
}
