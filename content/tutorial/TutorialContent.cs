/*
 * Registers a building method for each tutorial popup type with the asset library; the methods are
 * handed over uncalled, so nothing is built here.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Tutorial;

public static class TutorialContent
{
    public static void AddTo(AssetLibrary library)
    {
        library.AddPopup<TutorialPopup>(Speech.Dialogue);
        library.AddPopup<TutorialMessagePopup>(Speech.Message);
        library.AddPopup<TutorialPinPopup>(Guides.PinPopup);
        library.AddPopup<InputTutorialPopup>(MovementHint.Build);
        library.AddPopup<TutorialDebugPopup>(DebugJump.Build);
    }
}
