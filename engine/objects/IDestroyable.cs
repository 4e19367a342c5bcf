using System.Diagnostics.CodeAnalysis;

namespace Gloomrun.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>The one test for "there is one": not null and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
