/*
 * Holds the states of one layer that are still fading, with the newest last as Current. Advance
 * takes the first open way, moves times and weights on, drops the states that a finished fade
 * covers, and fires the newest state's events. Apply then samples them into the rig's Pose, over
 * what earlier layers left there. The list is never empty, since the constructor enters the first
 * state, so a layer needs at least one.
 */
using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>Plays one layer for one animator.</summary>
internal sealed class LayerPlayer
{
    private const int MostFadingAtOnce = 4;

    private readonly AnimationLayer layer;

    // Oldest first. Each fades in over all before it, so a fade that is interrupted does not jump.
    private readonly List<Playing> playing = new(MostFadingAtOnce);
    /// <summary>
    /// Goes up with each state entered, so FireEvents can tell that an event has started another
    /// and leave out the rest of the old clip's.
    /// </summary>
    private int entries;

    public LayerPlayer(AnimationLayer layer)
    {
        this.layer = layer;
        Restart();
    }

    public AnimationState Current => playing[^1].State;

    public void Restart() => Enter(layer.States[0], fade: 0);

    public bool TryPlay(string name, float fade)
    {
        if (layer.Find(name) is not { } state) return false;
        Enter(state, fade);
        return true;
    }

    public void Advance(Animator animator, float seconds)
    {
        TakeOpenWay(animator);
        var (before, isNew) = (playing[^1].Time, playing[^1].IsNew);
        foreach (ref var item in CollectionsMarshal.AsSpan(playing))
        {
            // Time counts clip lengths: half a second of a two-second clip adds 0.25. The fade
            // below ignores the state's own speed.
            item.Time += seconds * (item.State.Speed?.Invoke(animator) ?? 1) / item.State.Clip.Seconds;
            item.Weight = item.Fade <= 0 ? 1 : Math.Min(1, item.Weight + seconds / item.Fade);
            item.IsNew = false;
        }
        if (playing[^1].Weight >= 1) playing.RemoveRange(0, playing.Count - 1);
        // Events fire strictly after the earlier time, so a new state starts from -1 to include an
        // event at 0.
        FireEvents(animator, isNew ? -1 : before, playing[^1].Time);

        // Keeps a long loop exact, while it still counts as played through.
        ref var last = ref CollectionsMarshal.AsSpan(playing)[^1];
        if (last.Time >= 2) last.Time = 1 + last.Time % 1;
    }

    public void Apply(AnimationRig rig)
    {
        var (below, own) = (rig.Below, rig.Own);
        var items = CollectionsMarshal.AsSpan(playing);
        foreach (ref var item in items) item.Places ??= rig.PlacesOf(item.State.Clip);
        if (playing.Count > 1) rig.Pose.CopyTo(below);
        // The oldest state is sampled in full whatever its weight, so a state entered without a
        // fade shows even before Advance.
        rig.Sample(items[0].State.Clip, items[0].Places!, items[0].ClipTime, rig.Pose, layer.Additive);
        for (var i = 1; i < items.Length; i++)
        {
            // Each state starts from the lower layers' pose, so a joint that its clip does not
            // move fades back to that pose.
            below.CopyTo(own);
            rig.Sample(items[i].State.Clip, items[i].Places!, items[i].ClipTime, own, layer.Additive);
            for (var joint = 0; joint < own.Length; joint++) rig.Pose[joint] = Offset.Lerp(rig.Pose[joint], own[joint], playing[i].Weight);
        }
    }

    private void TakeOpenWay(Animator animator)
    {
        foreach (var way in layer.Ways)
        {
            var startsHere = way.From == AnimationLayer.Any ? way.To != Current.Name : way.From == Current.Name;
            if (!startsHere || way.AtEnd && playing[^1].Time < 1 || way.Condition?.Invoke(animator) == false) continue;
            // The trigger is tried last, so a way that is closed for another reason does not use
            // it up.
            if (way.Trigger is { } trigger && !animator.TakeTrigger(trigger)) continue;
            Enter(layer.Find(way.To) ?? throw new KeyNotFoundException($"No animation state is named '{way.To}'."), way.Fade);
            return;
        }
    }

    private void FireEvents(Animator animator, float after, float upTo)
    {
        var (clip, entry) = (Current.Clip, entries);
        // A loop going from 0.9 to 1.2 checks laps 0 and 1, so an event at 0.1 fires at 1.1.
        var (firstLap, lastLap) = clip.Loops ? (Math.Max(0, (int)after), (int)upTo) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, fire) in clip.Events)
            {
                // An event may itself move the animator on.
                if (entry == entries && lap + time > after && lap + time <= upTo) Log.Guard(fire, animator);
            }
        }
    }

    private void Enter(AnimationState state, float fade)
    {
        entries++;
        if (fade <= 0) playing.Clear();
        if (playing.Count == MostFadingAtOnce) playing.RemoveAt(0);
        playing.Add(new Playing { State = state, Fade = fade, IsNew = true });
    }

    private struct Playing
    {
        public AnimationState State;
        public float Time;
        public float Fade;
        public float Weight;
        public bool IsNew;

        // The rig's joints for the clip's tracks, looked up once.
        public int[]? Places;

        public readonly float ClipTime => State.Clip.Loops ? Time % 1 : Math.Min(Time, 1);
    }
}
