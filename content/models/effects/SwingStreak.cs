/*
 * Draws a fading crescent from the time elapsed since Play, the only state that changes. Write
 * rebuilds the whole shape from that age, and calling Play again restarts the sweep.
 */
namespace Gloomrun.Content.Models;

/// <summary>A crescent that sweeps from right to left round its object and thins away.</summary>
internal sealed class SwingStreak : ShapeRenderer
{
    private const int Steps = 14;
    private const float BeginsAt = 115;
    private const float Seconds = 0.28f;

    /// <summary>
    /// Makes the age infinite before the first Play, so nothing is drawn.
    /// </summary>
    private float playedAt = float.NegativeInfinity;

    public float Reach { get; init; }

    /// <summary>Degrees to the right of straight ahead.</summary>
    public float EndsAt { get; init; }

    public void Play() => playedAt = Time.Now;

    public override void Write(Triangles triangles, in Viewpoint view)
    {
        var age = (Time.Now - playedAt) / Seconds;
        if (age >= 1) return;
        // The front arrives at age 0.3125 while the back trails by age squared: at age 0.5 it has
        // gone only a quarter of the way.
        var front = float.Lerp(BeginsAt, EndsAt, Maths.Clamp01(age * 3.2f));
        var back = float.Lerp(BeginsAt, EndsAt, age * age);
        for (var i = 0; i <= Steps; i++)
        {
            var along = (float)i / Steps;
            var outward = Blob.Toward(float.Lerp(back, front, along), 0) * Reach;
            // Zero at the tail, widest about 0.74 along, and still a quarter of full width at the
            // front.
            var width = 0.42f * MathF.Sin(along * along * MathF.PI * 0.92f) * (1 - age * age);
            var rim = triangles.AddVertex(SceneObject.ToWorld(outward), Color.White with { A = 0.95f });
            triangles.AddVertex(SceneObject.ToWorld(outward * (1 - width)), Palette.Cream with { A = 0.6f });
            // The first pair of vertices has no earlier pair to join. Later ones rely on vertex
            // numbers being consecutive.
            if (i == 0) continue;
            triangles.AddTriangle(rim - 2, rim - 1, rim);
            triangles.AddTriangle(rim - 1, rim + 1, rim);
        }
    }
}
