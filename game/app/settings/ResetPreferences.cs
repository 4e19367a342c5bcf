using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow;

/// <summary>A debug button that erases all that is saved.</summary>
public sealed class ResetPreferences : ClickHandler
{
    protected override void OnClick()
    {
        Preferences.Current.DeleteAll();
        Log.Info("!");
    }
}
