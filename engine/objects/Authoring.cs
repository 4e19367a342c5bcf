namespace Gloomrun.Engine;

/// <summary>Lets a tree of nested initialisers name and adjust its parts without leaving the expression.</summary>
public static class Authoring
{
    /// <summary>Keeps hold of a part, to wire it up further down.</summary>
    public static T As<T>(this T part, out T name) where T : class => name = part;

    /// <summary>Adds components to an object that a kit has made.</summary>
    public static T With<T>(this T sceneObject, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (var component in components) sceneObject.Add(component);
        return sceneObject;
    }

    /// <summary>Adds children to an object that a kit has made.</summary>
    public static T With<T>(this T sceneObject, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        sceneObject.Add(children);
        return sceneObject;
    }

    public static T Inactive<T>(this T sceneObject) where T : SceneObject
    {
        sceneObject.Active = false;
        return sceneObject;
    }
}
