using Baseball.Platform.Scenes;

namespace Baseball.Platform.Routines;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Clock clock;
    long waitingSince;
    double due;

    internal Routine(Component owner, IEnumerable<Wait> steps, Clock clock) =>
        (Owner, this.steps, this.clock) = (owner, steps.GetEnumerator(), clock);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    double Now => steps.Current.IsRealTime ? clock.RealNow : clock.Now;

    public void Stop() => IsRunning = false;

    internal bool IsDue(WaitPoint point) =>
        IsRunning && steps.Current.Point == point
        && (point != WaitPoint.Frame || (clock.Frame > waitingSince && Now + Clock.Tolerance >= due));

    /// <summary>Runs to the next wait. A step that throws ends its routine, since the iterator is then spent.</summary>
    internal void Advance() => Log.Guard(this, static routine => routine.RunStep());

    void RunStep()
    {
        bool waits = false;
        try
        {
            waits = steps.MoveNext();
            if (waits) (waitingSince, due) = (clock.Frame, Now + steps.Current.Length);
        }
        finally
        {
            IsRunning &= waits;
        }
    }
}
