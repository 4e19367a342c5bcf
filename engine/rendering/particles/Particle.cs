/*
 * Holds one particle's state from birth to death. The constructor draws its random traits from the
 * effect, Advance moves and ages it, and Color and Placement work out its look from the share of
 * life used up. Position and velocity stay in the space given at birth, so a caller using local
 * space must convert the placement itself.
 */
namespace Gloomrun.Engine;

internal struct Particle
{
    private readonly float life;
    private readonly float size;
    private readonly float spin;
    private readonly Color color;
    private Vector3 position;
    private Vector3 velocity;
    private float angle;
    private float age;

    public Particle(ParticleEffect effect, in Matrix4x4 space)
    {
        var rng = Rng.Decor;
        life = rng.Range(effect.Life.Min, effect.Life.Max);
        size = rng.Range(effect.Size.Min, effect.Size.Max);
        spin = float.DegreesToRadians(effect.Spin) * rng.Range(-1f, 1f);
        angle = effect.Spin == 0 ? 0 : rng.Value * MathF.Tau;
        color = effect.Colors[rng.Range(0, effect.Colors.Length)];
        position = Vector3.Transform(effect.Area * new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f)), space);

        // Draws the cosine instead of the angle, so directions spread evenly over the cap rather
        // than crowding its middle; a spread of 180 covers cosines from -1 to 1.
        var off = float.RadiansToDegrees(MathF.Acos(rng.Range(MathF.Cos(float.DegreesToRadians(effect.Spread)), 1)));
        var direction = (Turn.FromTo(Vector3.UnitY, effect.Direction) * Turn.Euler(off, rng.Value * 360, 0)).Rotate(Vector3.UnitY);
        velocity = Vector3.TransformNormal((direction * effect.Axes).Normalized() * rng.Range(effect.Speed.Min, effect.Speed.Max), space);
    }

    /// <summary>False once its life is over.</summary>
    public bool Advance(float seconds, float gravity, float drag)
    {
        // Dividing lets drag slow a particle without turning it back in a long frame: drag 2 over
        // 0.5 seconds halves the speed.
        velocity = (velocity - Vector3.UnitY * gravity * seconds) / (1 + drag * seconds);
        position += velocity * seconds;
        angle += spin * seconds;
        age += seconds;
        return age < life;
    }

    public readonly Color Color(ParticleEffect effect)
    {
        var now = Engine.Color.Lerp(color, effect.EndColor ?? color, age / life);
        // With a fade of 0.25, a particle at 0.8 of its life keeps 0.2 / 0.25, or 0.8, of its
        // alpha.
        return effect.FadeOut > 0 ? now with { A = now.A * Maths.Clamp01((1 - age / life) / effect.FadeOut) } : now;
    }

    public readonly Matrix4x4 Placement(ParticleEffect effect, Vector3 right, Vector3 up)
    {
        var extent = size * effect.SizeOverLife.Evaluate(age / life);
        var (sin, cos) = MathF.SinCos(angle);
        var flutter = effect.Shape == ParticleShape.Confetti ? MathF.Cos(angle * 2.3f) : 1;
        var (x, y) = ((right * cos + up * sin) * extent, (up * cos - right * sin) * extent * flutter);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, 0, 0, 0, 0, position.X, position.Y, position.Z, 1);
    }
}
