namespace Norvane.Basics;

/// <summary>An area that also lets go of what is switched off inside it, and of everything when it is disabled itself.</summary>
public abstract class ObjectCheckArea<T> : CheckAreaBase<T> where T : class
{
    /// <summary>Announces everything inside again, for listeners that came late.</summary>
    public void RetriggerEntrances()
    {
        foreach (var target in objectsInArea.ToArray()) Announce(target);
    }

    protected override void OnUpdate() => SweepLostHits();

    protected override void OnDisabled() => OnAreaDisabled();

    protected virtual void OnAreaDisabled() => RemoveAllHits();

    protected virtual void RemoveAllHits()
    {
        while (hits.Count > 0) RemoveHit(0);
    }

    protected virtual void SweepLostHits()
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (!hits[i].Collider.IsActiveAndEnabled) RemoveHit(i--);
        }
    }
}
