/*
 * Writes a count as text, and goes inactive at zero or below.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>A number that hides itself at zero.</summary>
public sealed class NumberNotificationBadge : Component
{
    public Text? text;

    /// <summary>
    /// Null at first, so even an initial 0 is applied and hides the badge.
    /// </summary>
    private int? shown;

    public void SetTo(int value)
    {
        if (value == shown) return;
        shown = value;
        SceneObject.Active = value > 0;
        text?.Value = value.ToString();
    }
}
