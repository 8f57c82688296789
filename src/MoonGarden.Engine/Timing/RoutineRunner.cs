/*
 * Holds the routines in the order they were started and resumes those due on each Step. Start runs
 * a routine to its first wait before returning. Stopping only marks a routine, and the end of Step
 * drops it.
 */
namespace MoonGarden.Engine;

/// <summary>Resumes the routines that are due, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        // Reads Count afresh, because a resumed routine may start others, which append here.
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue)
                _routines[i].Resume();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
