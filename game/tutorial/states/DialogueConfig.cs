namespace Norvane.Duskhollow.Tutorial;

/// <summary>One row of dialogue.</summary>
public abstract class BaseDialogueConfig
{
    public required string text;
    public required Sprite icon;

    /// <summary>Lifts the marked parts of the screen out of the shade while the row is up.</summary>
    public bool hijack;

    /// <summary>Speaks of what the player has just turned into, so a retry, which starts with nothing picked up, leaves it out.</summary>
    public bool whileTransformed;

    public string textOpenAnalytics = "";
    public string textCloseAnalytics = "";
}

public sealed class DialogueConfig<T> : BaseDialogueConfig where T : struct, Enum
{
    public required T state;
}
