namespace Norvane.Duskhollow.Scenes;

public sealed partial class SceneReferences
{
    public sealed class SceneRef
    {
        public required string sceneName;

        public string SceneName => sceneName;

        /// <summary>Whether the content has a scene of this name.</summary>
        public bool Exists => Assets.Find<SceneAsset>(sceneName) is not null;
    }
}
