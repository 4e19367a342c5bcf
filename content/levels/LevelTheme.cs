namespace Gloomrun.Content.Levels;

/// <summary>What the signs of a plan look like in one part of Duskhollow.</summary>
public sealed class LevelTheme : Asset
{
    public static LevelTheme[] All =>
    [
        CottageTheme.Theme, MarketTheme.Theme, MillTheme.Theme, WoodTheme.Theme,
        DeckTheme.Theme, PumpkinTheme.Theme, ObservatoryTheme.Theme, BakeryTheme.Theme,
    ];

    public required WallStyle Wall { get; init; }
    public WallStyle Hedge { get; init; } = new HedgeWall(Color.Hex(0x3F9A5C), Color.Hex(0xFF9EC4));
    public WallStyle Fence { get; init; } = new FenceWall(Tones.Oak);

    /// <summary>By their letter in the plan.</summary>
    public required IReadOnlyDictionary<char, Prop> Props { get; init; }

    /// <summary>Small things strewn along the foot of walls, in nobody's way.</summary>
    public required Prop[] Clutter { get; init; }

    public Prop[] IndoorClutter { get => field ?? Clutter; init; }

    /// <summary>Low things just outside the walls.</summary>
    public required Prop[] Verge { get; init; }

    /// <summary>Tall things further out.</summary>
    public required Prop[] Skyline { get; init; }

    public required Color[] Rugs { get; init; }
    public Color Path { get; init; } = Color.Hex(0xD9CDB8);
    public Color Water { get; init; } = Color.Hex(0x4FA8F0);
    public Color Lamplight { get; init; } = Color.Hex(0xFFD98A);
    public Color Sky { get; init; } = Palette.Night;

    public WallStyle WallOf(char sign) => sign switch { LevelPlan.Hedge => Hedge, LevelPlan.Fence => Fence, _ => Wall };
}
