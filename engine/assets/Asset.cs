namespace Gloomrun.Engine;

/// <summary>A named piece of content. Assets of unrelated types may share a name.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";
    public string Folder { get; init; } = "";
    public IReadOnlyList<string> Labels { get; init; } = [];

    /// <summary>Reports whatever limit this asset breaks. Run by the content check, not by the game.</summary>
    public virtual void Check(ContentCheck check) { }

    public override string ToString() => Name;
}
