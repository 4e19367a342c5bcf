namespace Gloomrun.Content;

public static class PopupTemplates
{
    /// <summary>Files a template where <see cref="Popup.Spawn{T}"/> looks for it.</summary>
    public static void AddPopup<T>(this AssetLibrary library, Func<SceneObject> build) where T : Popup =>
        library.AddTemplate<T>(typeof(T).Name, build, "Popups");
}
