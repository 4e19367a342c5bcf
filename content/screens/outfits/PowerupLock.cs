namespace Gloomrun.Content.Screens;

/// <summary>Powerups open some levels in, while the player is in the menu.</summary>
internal static class PowerupLock
{
    public const int Level = 7;

    public static SceneObject WhileOpen(SceneObject piece) => Following(piece, condition: null);
    public static SceneObject WhileLocked(SceneObject piece) => Following(piece, FlagVariable.Condition.Down);

    private static SceneObject Following(SceneObject piece, ConditionBase? condition) =>
        piece.With(new ToggleObjectConditionListener { variable = Variables.Flag("powerupsEnabled"), condition = condition });
}
