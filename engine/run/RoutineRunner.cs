/*
 * Runs routines across frames: Start takes the first step at once, then Resume and
 * ResumeAtEndOfFrame step those that are due. Routines that finish, throw or are stopped leave the
 * live list, even during a walk.
 */
namespace Gloomrun.Engine;

internal sealed class RoutineRunner
{
    private readonly LiveList<Routine> routines = new();

    public Routine Start(Component host, IEnumerable<Yield> steps)
    {
        var routine = new Routine(host, steps);
        // A destroyed or inactive host gets its routine back already stopped, with no step taken.
        if (host.IsDestroyed || !host.SceneObject.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        Advance(routine, firstStep: true, atEndOfFrame: false);
        return routine;
    }

    public void Remove(Routine routine) => routines.Remove(routine);

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host) routine.Stop();
        }
    }

    public void Resume()
    {
        // A routine started during this walk is reached too, but it has already stepped in this
        // frame, so IsDue holds it back.
        foreach (var routine in routines) Advance(routine, firstStep: false, atEndOfFrame: false);
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (var routine in routines) Advance(routine, firstStep: false, atEndOfFrame: true);
    }

    private static void Advance(Routine routine, bool firstStep, bool atEndOfFrame)
    {
        try
        {
            if (firstStep || routine.IsDue(atEndOfFrame)) routine.Step();
        }
        catch (Exception exception)
        {
            routine.Stop();
            Log.Error(exception);
        }
    }
}
