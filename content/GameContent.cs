/*
 * Fills an asset library with what is authored in code and in data files. AddTo registers
 * materials, level themes, sounds and drawings, then the content of each screen and scene, and at
 * the end has the library read the .jsonc files that ContentFiles finds.
 */
using System.Reflection;

namespace Gloomrun.Content;

/// <summary>Everything that is authored, gathered for one run.</summary>
public static class GameContent
{
    public const string BootScene = "Boot";

    /// <summary>
    /// The types offered to the library for reading data. GetExportedTypes yields public types
    /// only, so an internal data class would not be among them.
    /// </summary>
    private static readonly Type[] DataTypes =
    [
        .. typeof(Asset).Assembly.GetExportedTypes(),
        .. Assembly.Load("Gloomrun.Game").GetExportedTypes(),
        .. typeof(GameContent).Assembly.GetExportedTypes(),
    ];

    public static void AddTo(AssetLibrary library)
    {
        library.Add(Material.Toon, Material.Floor, Material.Decal, Material.SeeThrough);
        library.Add(Levels.LevelTheme.All);
        Sounds.AddTo(library);
        Art.AddTo(library);
        Models.CharacterContent.AddTo(library);
        Screens.AppScreens.AddTo(library);
        Screens.OutfitPopups.AddTo(library);
        Screens.DailyScreens.AddTo(library);
        Screens.ResultScreens.AddTo(library);
        Bedrooms.BedroomContent.AddTo(library);
        Round.RoundContent.AddTo(library);
        Tutorial.TutorialContent.AddTo(library);
        library.AddTemplate<Canvas>("GlobalCanvas", () => new SceneObject { new Canvas() });

        // Last, because the data refers to all of the above by name.
        library.AddData(ContentFiles.EndingIn(".jsonc"), DataTypes);
    }
}
