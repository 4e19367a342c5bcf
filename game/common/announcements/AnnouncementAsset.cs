namespace Norvane.Common;

/// <summary>A notice that fires once, or by a pattern, when a screen with an <see cref="AnnouncementTrigger"/> starts.</summary>
public abstract class AnnouncementAsset : Asset
{
    public required string id;
    public BlackboardVariable? requirementVariable;
    public ConditionBase? requirement;

    /// <summary>Lower is considered first.</summary>
    public int priority;

    /// <summary>At most one solo announcement fires at a trigger.</summary>
    public bool solo = true;

    /// <summary>How long after its first firing it may still fire.</summary>
    public float totalHoursDuration = float.PositiveInfinity;

    /// <summary>Up in every run once it has fired.</summary>
    public FlagVariable? postFiredFlag;

    public bool retriggerInSession;
    public bool repeat;
    public bool[] repeatTable = [];

    public bool CheckCondition => requirementVariable is null || requirement!.CheckOnce(requirementVariable);
    public bool HasDuration => !float.IsPositiveInfinity(totalHoursDuration);

    public abstract void OnAnnounce();

    public virtual bool CanFire() => true;

    public override void Check(ContentCheck check)
    {
        check.RequireFit(nameof(requirement), requirementVariable, requirement);
        check.Require(!repeat || repeatTable.Length > 0, nameof(repeatTable), "a repeating announcement needs a pattern");
        check.Require(Assets.All<AnnouncementAsset>().Count(other => other.id == id) == 1, nameof(id), "is used twice");
    }
}

public class FlagAnnouncement : AnnouncementAsset
{
    public required FlagVariable flagVariable;

    public override void OnAnnounce() => flagVariable.Raise();
}
