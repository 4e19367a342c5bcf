namespace Norvane.Duskhollow.UI;

/// <summary>Tells flying coins, gems and stars where to land.</summary>
public sealed class CurrenciesBar : Component
{
    public required SceneObject starTransform;
    public required SceneObject coinTransform;
    public required SceneObject gemTransform;

    /// <summary>The oldest bar that still exists. Every screen that starts a flight has to carry one.</summary>
    public static CurrenciesBar Instance => _Instance[0];

    private static List<CurrenciesBar> _Instance => Run.Current.Shared<List<CurrenciesBar>>();

    public Vector3 GetStarPosition() => starTransform.Position;

    public Vector3 GetCoinPosition() => coinTransform.Position;

    public Vector3 GetGemPosition() => gemTransform.Position;

    protected override void OnCreated() => _Instance.Add(this);

    protected override void OnDestroyed() => _Instance.Remove(this);
}
