/*
 * Hands out sprites of task items from a cache keyed by kind and carried flag, leaving the scene
 * itself to a callback given to the sprite.
 */
using System.Collections.Concurrent;

namespace Gloomrun.Content.Round;

/// <summary>Small pictures of task items, for pins.</summary>
internal static class TaskPictures
{
    private static readonly ConcurrentDictionary<(TaskKind Kind, bool Carried), Sprite> Taken = new();

    /// <summary>
    /// A carried item adds its RestingYaw to a half turn, so 60 gives 240.
    /// </summary>
    public static Sprite Of(TaskKind kind, bool carried) => Taken.GetOrAdd((kind, carried), static key =>
        new ModelSprite(() => Pose(key.Kind, key.Carried)) { Size = new(128), View = new(20, key.Carried ? 180 + key.Kind.RestingYaw : 190, 0) });

    /// <summary>
    /// Carried must be set on a kind, while a missing Fixture or Before is passed on as null.
    /// </summary>
    private static SceneObject Pose(TaskKind kind, bool carried) => carried
        ? kind.Carried.Build("Carried")
        : new SceneObject("Target") { kind is GatherTask ? null : kind.Fixture?.Build("Fixture"), kind.Before?.Build("Before") };
}
