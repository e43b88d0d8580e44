namespace Baseball.Playtest.Load;

/// <summary>The ages of the poses that arrived, gathered from every receiving thread.</summary>
sealed class Latencies
{
    readonly List<double> ages = [];

    public bool IsOpen { get; set; }

    public void Add(double milliseconds)
    {
        if (!IsOpen) return;
        lock (ages) ages.Add(milliseconds);
    }

    public List<double> Taken()
    {
        lock (ages) return [.. ages];
    }
}
