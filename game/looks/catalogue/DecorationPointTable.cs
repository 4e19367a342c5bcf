/*
 * Maps attachment points to bone names, and its check allows each point one entry at most.
 */
namespace Norvane.Duskhollow.Customization;

public enum DecorationPointId { Weapon, Hat, Root, Chest, Hips }

/// <summary>Which bone of the skeleton serves as each attachment point.</summary>
public sealed class DecorationPointTable : Asset
{
    public Entry[] entries = [];

    public override void Check(ContentCheck check)
    {
        check.Require(entries.All(entry => entry.id != DecorationPointId.Root), nameof(entries), "Root is always the model's own root");
        // DistinctBy keeps one entry per point, so Hat, Hat, Chest leaves 2 of 3 and fails.
        check.Require(entries.DistinctBy(entry => entry.id).Count() == entries.Length, nameof(entries), "lists a point twice");
    }

    public sealed class Entry
    {
        public DecorationPointId id;
        public required string boneName;
    }
}
