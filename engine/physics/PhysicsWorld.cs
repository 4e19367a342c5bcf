using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>The enabled colliders of a run. Each step it tells the triggers what came, stayed and went.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> solids = [];

    // For each mask that a trigger detects, the colliders it can see, so that a moving trigger looks at no others.
    private readonly List<(Layers Mask, List<Collider> Seen)> sensed = [];
    private readonly List<Collider> movers = [];
    private readonly List<Report> reports = [];

    private enum Change { Enter, Stay, Exit }

    public static PhysicsWorld Current => Run.Current.Shared<PhysicsWorld>();

    internal ReadOnlySpan<Collider> Solids => CollectionsMarshal.AsSpan(solids);

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        if (!collider.IsTrigger && collider is not Collider2D) solids.Add(collider);
        foreach (var (mask, seen) in sensed)
        {
            if ((mask & collider.Layer) != 0) seen.Add(collider);
        }
        if (collider.IsTrigger) collider.Sensed = SensedBy(collider.Detects);
    }

    private List<Collider> SensedBy(Layers mask)
    {
        foreach (var (known, seen) in sensed)
        {
            if (known == mask) return seen;
        }
        var found = colliders.FindAll(collider => (mask & collider.Layer) != 0);
        sensed.Add((mask, found));
        return found;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        solids.Remove(collider);
        foreach (var (mask, seen) in sensed)
        {
            if ((mask & collider.Layer) != 0) seen.Remove(collider);
        }
    }

    internal void Step()
    {
        FindMovers();
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger) continue;
            ReviewContacts(collider);
            FindNewContacts(collider);
        }

        // Listeners switch colliders on and off, so they hear nothing until the search is over.
        foreach (var report in reports) Log.Guard(static r => r.Deliver(), report);
        reports.Clear();
    }

    private void FindMovers()
    {
        movers.Clear();
        foreach (var collider in colliders)
        {
            // Its footprint stands as placed until its object or shape changes.
            collider.HasMoved = collider.IsNew || collider.MayHaveMoved && collider.Current != collider.Placed;
            if (!collider.HasMoved) continue;
            (collider.Placed, collider.IsNew) = (collider.Current, false);
            movers.Add(collider);
        }
    }

    private void ReviewContacts(Collider trigger)
    {
        for (var i = 0; i < trigger.Contacts.Count; i++)
        {
            var (other, life) = trigger.Contacts[i];
            // Two that both stood still still overlap, as they did when last looked at.
            var stays = other.IsActiveAndEnabled && other.Life == life
                && (!trigger.HasMoved && !other.HasMoved || trigger.Placed.Overlaps(other.Placed));
            if (!stays) trigger.Contacts.RemoveAt(i--);
            reports.Add(new Report(trigger, other, stays ? Change.Stay : Change.Exit));
        }
    }

    private void FindNewContacts(Collider trigger)
    {
        if (!trigger.IsHeard) return;

        // Two colliders that both stood still cannot have met.
        foreach (var other in CollectionsMarshal.AsSpan(trigger.HasMoved ? trigger.Sensed : movers))
        {
            if ((trigger.Detects & other.Layer) == 0 || !trigger.Placed.Overlaps(other.Placed)) continue;
            if (other.SceneObject == trigger.SceneObject || other is Collider2D != trigger is Collider2D) continue;
            if (trigger.Contacts.Contains((other, other.Life))) continue;
            trigger.Contacts.Add((other, other.Life));
            reports.Add(new Report(trigger, other, Change.Enter));
        }
    }

    private readonly record struct Report(Collider Trigger, Collider Other, Change Change)
    {
        public void Deliver()
        {
            if (!Trigger.IsActiveAndEnabled || (Change != Change.Exit && !Other.IsActiveAndEnabled)) return;
            foreach (var component in Trigger.SceneObject.Components)
            {
                if (component is not ITriggerListener listener || !component.IsActiveAndEnabled) continue;
                if (Change == Change.Enter) listener.OnColliderEnter(Other);
                else if (Change == Change.Stay) listener.OnColliderStay(Other);
                else listener.OnColliderExit(Other);
            }
        }
    }
}
