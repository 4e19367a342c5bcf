using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>The enabled colliders of a run. Each step it tells the triggers what came, stayed and went.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> solids = [];
    private readonly List<Collider> movers = [];
    private readonly List<Report> reports = [];

    private enum Change { Enter, Stay, Exit }

    public static PhysicsWorld Current => Run.Current.Shared<PhysicsWorld>();

    internal ReadOnlySpan<Collider> Solids => CollectionsMarshal.AsSpan(solids);

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        if (!collider.IsTrigger && collider is not Collider2D) solids.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        solids.Remove(collider);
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
            var now = collider.Footprint;
            collider.HasMoved = collider.IsNew || now != collider.Placed;
            if (!collider.HasMoved) continue;
            (collider.Placed, collider.IsNew) = (now, false);
            movers.Add(collider);
        }
    }

    private void ReviewContacts(Collider trigger)
    {
        for (var i = 0; i < trigger.Contacts.Count; i++)
        {
            var (other, life) = trigger.Contacts[i];
            var stays = other.IsActiveAndEnabled && other.Life == life && trigger.Placed.Overlaps(other.Placed);
            if (!stays) trigger.Contacts.RemoveAt(i--);
            reports.Add(new Report(trigger, other, stays ? Change.Stay : Change.Exit));
        }
    }

    private void FindNewContacts(Collider trigger)
    {
        if (trigger.SceneObject.Find<ITriggerListener>() is null) return;

        // Two colliders that both stood still cannot have met.
        foreach (var other in CollectionsMarshal.AsSpan(trigger.HasMoved ? colliders : movers))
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
