/*
 * Play adds flakes to those still flying, and each update ages and moves them in real time, then
 * rebuilds Specks from them. Disabling drops the flakes, so an interrupted burst does not resume.
 */
using System.Runtime.InteropServices;

namespace Gloomrun.Content;

/// <summary>Specks that fly apart, slow down, fall and shrink away.</summary>
public sealed class Burst(Sprite sprite) : SpriteSwarm
{
    private const float AirDrag = 2.6f;

    private readonly List<Flake> flakes = [];

    public bool PlaysOnEnable { get; set; }
    public required Color[] Colors { get; set; }
    public int Count { get; set; }
    public float Speed { get; set; }
    public float Lift { get; set; }
    public float Gravity { get; set; }
    public float Seconds { get; set; }
    public float Size { get; set; }

    /// <summary>Tumbles like paper.</summary>
    public bool Flutters { get; set; }

    public void Play()
    {
        var rng = Rng.Decor;
        for (var i = 0; i < Count; i++)
        {
            // Position stays at zero, so all flakes start from one point.
            flakes.Add(new Flake
            {
                Velocity = rng.InsideCircle() * Speed + new Vector2(0, Lift),
                Spin = rng.Range(-300f, 300f),
                Left = Seconds * rng.Range(0.6f, 1f),
                Color = Colors[i % Colors.Length],
            });
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisabled() => flakes.Clear();

    protected override void OnUpdate()
    {
        var dt = Time.UnscaledDelta;
        Specks.Clear();
        flakes.RemoveAll(static flake => flake.Left <= 0);
        // The span gives references to the list's own structs, so the changes stick; the list must
        // not grow or shrink inside this loop.
        foreach (ref var flake in CollectionsMarshal.AsSpan(flakes))
        {
            // Drag balances gravity in the end: with Gravity at 260 the fall levels off near 100 a
            // second.
            flake.Velocity = flake.Velocity * MathF.Exp(-AirDrag * dt) - new Vector2(0, Gravity * dt);
            flake.Position += flake.Velocity * dt;
            flake.Left -= dt;
            var angle = flake.Spin * flake.Left;
            var shape = new Vector2(1, Flutters ? 0.15f + 0.55f * Math.Abs(MathF.Sin(angle / 25)) : 1);
            // Full size until the last 0.4 seconds, then shrinking evenly: a quarter with 0.1
            // left. The clamp keeps a flake that ran out this frame from a negative size.
            Specks.Add(new Speck(sprite, flake.Position, shape * Size * Maths.Clamp01(flake.Left / 0.4f), angle, flake.Color));
        }
    }

    private struct Flake
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Spin;
        public float Left;
        public Color Color;
    }
}
