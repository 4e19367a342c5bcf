/*
 * Carries one activation from start to end: ApplyTo sets the holder, clock, material and spawned
 * items before OnBegin, and OnCleared takes them back. Expiry goes through the holder, whose
 * ClearPowerup calls OnCleared, so ApplyTo must have run before CheckExpiry or Clear.
 */
namespace Norvane.Duskhollow.Powerups;

/// <summary>One activation of a powerup.</summary>
public abstract class PowerupInstance(PowerupAsset asset)
{
    protected PowerupHolder holder = null!;

    private readonly Timer timer = new();
    private SceneObject[] spawnedItems = [];

    public bool HasInfiniteDuration { get; set; }

    public void ApplyTo(PowerupHolder newHolder)
    {
        holder = newHolder;
        timer.Restart();
        Wear(asset.materialOverride);
        spawnedItems = [.. asset.toSpawn.Select(template => template.Spawn(holder.SceneObject))];
        OnBegin();
    }

    /// <summary>Another of the same kind only winds the clock back.</summary>
    public bool TryRefresh(PowerupInstance other)
    {
        if (other.GetType() != GetType()) return false;
        timer.Restart();
        return true;
    }

    public void Clear() => holder.ClearPowerup();

    internal void CheckExpiry()
    {
        if (!HasInfiniteDuration && timer.ElapsedSeconds > asset.Duration) Clear();
    }

    internal void OnCleared()
    {
        foreach (var item in spawnedItems) item.OrNull()?.Destroy();
        Wear(null);
        OnFinish();
    }

    protected abstract void OnBegin();

    protected abstract void OnFinish();

    private void Wear(Material? material)
    {
        // Start and end both pass through this check, so an asset without a materialOverride never
        // looks for a MaterialOverrider and leaves the character's material alone.
        if (asset.materialOverride is not null) holder.SceneObject.Get<MaterialOverrider>().SetOverride(material);
    }
}
