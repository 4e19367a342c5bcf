namespace Norvane.Duskhollow.Tutorial;

/// <summary>One row of dialogue.</summary>
public abstract class BaseDialogueConfig
{
    public required string text;
    public required Sprite icon;

    /// <summary>Lifts the marked parts of the screen out of the shade while the row is up.</summary>
    public bool hijack;

    /// <summary>
    /// Speaks of the first pickup of the round or of what it brings on. A retry starts with nothing picked up and brings
    /// everyone at once, so it leaves the row out.
    /// </summary>
    public bool afterPickup;

    /// <summary>Says on a retry what the rows left out would have said, true of a round that brings everyone at once.</summary>
    public bool onRetry;

    public string textOpenAnalytics = "";
    public string textCloseAnalytics = "";
}

public sealed class DialogueConfig<T> : BaseDialogueConfig where T : struct, Enum
{
    public required T state;
}
