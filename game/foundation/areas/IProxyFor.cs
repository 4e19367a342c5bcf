namespace Norvane.Basics;

/// <summary>Lets a collider on an object of its own count as its owner.</summary>
public interface IProxyFor<out T>
{
    T Owner { get; }
}

/// <summary>A proxy for the nearest <typeparamref name="T"/> on or above its object.</summary>
public abstract class ProxyFor<T> : Component, IProxyFor<T> where T : class
{
    public T Owner { get; private set; } = null!;

    protected override void OnCreated() => Owner = SceneObject.GetAbove<T>();
}

public static class ColliderTargets
{
    /// <summary>The <typeparamref name="T"/> on the collider's object, or the one that a proxy there names.</summary>
    public static T? TryGetTargetFrom<T>(Collider collider) where T : class =>
        collider.SceneObject.Find<T>() ?? collider.SceneObject.Find<IProxyFor<T>>()?.Owner;
}
