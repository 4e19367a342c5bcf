namespace Gloomrun.Engine;

/// <summary>What a collider is part of; combined, a mask.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,

    /// <summary>Tall scenery, which stops both feet and eyes.</summary>
    Walls = 2,

    /// <summary>Low scenery, which can be seen over.</summary>
    Props = 4,
    Characters = 8,
    Items = 16,
    Scenery = Walls | Props,
    All = ~0,
}
