namespace Baseball.Playtest;

static class Statistics
{
    /// <summary>The value that a share of the measurements lie below, in hundredths of their unit.</summary>
    public static double Percentile(IReadOnlyCollection<double> values, int percent) =>
        values.Count == 0 ? double.NaN : Math.Round(values.Order().ElementAt(values.Count * percent / 100), 2);
}
