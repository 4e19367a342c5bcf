using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/>. The renderer's colour multiplies the particles' own.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : ShapeRenderer
{
    private const int MostParticles = 400;

    private readonly List<Particle> particles = new(effect.Burst + (int)(effect.Rate * effect.Life.Max) + 1);
    private float playedFor;
    private float owed;

    public ParticleEffect Effect { get; } = effect;
    public bool StartsByItself { get; set; } = true;

    /// <summary>Destroys its object once it has played and the last particle is gone.</summary>
    public bool DestroyWhenDone { get; init; }

    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    /// <summary>Plays an effect once, somewhere in the scene.</summary>
    public static void PlayAt(ParticleEffect effect, Vector3 position)
    {
        var spot = new SceneObject("Particles") { LocalPosition = position };
        spot.With(new ParticleEmitter(effect) { DestroyWhenDone = true }).Spawn();
    }

    public void Play()
    {
        (IsPlaying, playedFor) = (true, 0);
        Emit(Effect.Burst);
    }

    /// <summary>No more are born; those in the air live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (; count > 0 && particles.Count < MostParticles; count--)
        {
            particles.Add(new Particle(Effect, Effect.LocalSpace ? Matrix4x4.Identity : SceneObject.WorldMatrix));
        }
    }

    public override void Write(Triangles triangles, in Viewpoint view)
    {
        if (particles.Count == 0 || !view.Sees(SceneObject.Position, 5 + Effect.Area.Length())) return;
        Write(triangles, Effect.Flat ? Vector3.UnitX : view.Right, Effect.Flat ? Vector3.UnitZ : view.Up);
    }

    /// <summary>Writes the particles in world space, each in the plane of the two directions.</summary>
    public void Write(Triangles triangles, Vector3 right, Vector3 up)
    {
        var mesh = Effect.Shape.ToMesh();
        var scale = Math.Abs(SceneObject.WorldScale.X);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var placement = particle.Placement(Effect, right * scale, up * scale);
            if (Effect.LocalSpace) placement.Translation = SceneObject.ToWorld(placement.Translation);
            var color = particle.Color(Effect) * Color;
            if (Effect.Outlined)
            {
                triangles.Add(mesh.Vertices, mesh.Indices, Matrix4x4.CreateScale(1.3f) * placement, OutlineColor with { A = color.A });
            }
            triangles.Add(mesh.Vertices, mesh.Indices, placement, color);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (StartsByItself) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying && particles.Count == 0) return;
        var seconds = Time.Delta;
        var gravity = Effect.Gravity * (Effect.LocalSpace ? 1 : Math.Abs(SceneObject.WorldScale.X));
        // The living move up over the dead in one pass, in their order; one removal at a time would shift the rest each time.
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Advance(seconds, gravity, Effect.Drag)) all[kept++] = all[i];
        }
        particles.RemoveRange(kept, particles.Count - kept);

        playedFor += seconds;
        if (Effect.Rate <= 0 || playedFor > Effect.Duration) Stop();
        if (IsPlaying) owed += Effect.Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        if (DestroyWhenDone && !IsPlaying && particles.Count == 0) SceneObject.Destroy();
    }
}
