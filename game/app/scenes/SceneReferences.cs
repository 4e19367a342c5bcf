/*
 * Holds the settings SceneChanger works from: the menu and bedroom scenes, and the shared
 * variables through which it tells other code about the scene, the boot and the wanted tabs.
 * SceneRef wraps a scene's name, which loading uses as its key.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.MainMenu;

namespace Norvane.Duskhollow.Scenes;

public sealed class SceneReferences : AssetConfigs<SceneReferences>
{
    public required SceneRef menu;
    public required SceneRef bedroom;
    public required SceneTypeVariable activeSceneVariable;
    public required MainMenuStateVariable mainMenuStateVariable;
    public required OutfitPanelStateVariable outfitPanelStateVariable;
    public required BoolVariable enteredFromBootVariable;
    public required StringVariable sceneNameVariable;

    public sealed class SceneRef
    {
        public required string sceneName;

        public string SceneName => sceneName;

        /// <summary>Whether the content has a scene of this name.</summary>
        public bool Exists => Assets.Find<SceneAsset>(sceneName) is not null;
    }
}
