using System.Globalization;

namespace Norvane.Duskhollow.Session;

/// <summary>Makes the text on its object show a number times a factor that something else animates.</summary>
public sealed class AnimatableValueText : Component
{
    public float TargetValue = 9999;
    public float valuePercent = 1;
    public string format = "0";

    private float? shown;

    public Text text => field ??= SceneObject.Get<Text>();

    protected override void OnLateUpdate()
    {
        var value = TargetValue * valuePercent;
        if (value != shown) (shown, text.Value) = (value, value.ToString(format, CultureInfo.InvariantCulture));
    }
}
