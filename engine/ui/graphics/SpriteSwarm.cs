namespace Gloomrun.Engine;

/// <param name="Position">In the swarm's own space.</param>
/// <param name="Angle">Degrees, anticlockwise.</param>
public readonly record struct Speck(Sprite Sprite, Vector2 Position, Vector2 Size, float Angle, Color Color);

/// <summary>Many small sprites on one object, for confetti and the like.</summary>
public class SpriteSwarm : Graphic
{
    public List<Speck> Specks { get; } = [];
}
