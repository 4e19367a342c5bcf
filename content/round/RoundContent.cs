namespace Gloomrun.Content.Round;

/// <summary>The named assets that rounds are put together from.</summary>
public static class RoundContent
{
    public static void AddTo(AssetLibrary library)
    {
        library.Add(Coins.Template, Orbs.Template, Pins.TaskPin);
        PowerupLooks.AddTo(library);
        Actors.AddTo(library);
        Screens.RoundPopups.AddTo(library);
    }
}
