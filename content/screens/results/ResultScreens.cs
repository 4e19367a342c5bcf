namespace Gloomrun.Content.Screens;

/// <summary>The popups between the end of a round and the menu.</summary>
internal static class ResultScreens
{
    public static void AddTo(AssetLibrary library)
    {
        library.AddPopup<PrizeRoulettePopup>(PrizeRoulette.Popup);
    }
}
