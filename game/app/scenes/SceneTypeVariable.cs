/*
 * Names the kinds of scene; SceneChanger sets Transition when a load begins.
 */
namespace Norvane.Duskhollow.Scenes;

public enum SceneType { Uninitialized, Menu, Gameplay, Bedroom, Transition }

public sealed class SceneTypeVariable : EnumVariable<SceneType>;
