/*
 * Returns copies of vectors with one component replaced; the argument stays as it was, so a caller
 * must use the result.
 */
namespace Norvane.Common;

public static class VectorExtensions
{
    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };
}
