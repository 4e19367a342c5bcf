namespace Norvane.Basics.UI;

/// <summary>An empty text, there to catch the pointer over its rectangle.</summary>
public sealed class Touchable : Text
{
    public Touchable() => RaycastTarget = true;
}
