namespace Gloomrun.Engine;

/// <summary>A component that hears of whatever overlaps the trigger on its object, for as long as it is enabled.</summary>
public interface ITriggerListener
{
    void OnColliderEnter(Collider other);

    /// <summary>In every later physics step of the overlap.</summary>
    void OnColliderStay(Collider other) { }

    /// <summary>Also for a collider that was switched off or destroyed while inside.</summary>
    void OnColliderExit(Collider other) { }
}
