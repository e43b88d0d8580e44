namespace Baseball.Sounds.Dsp;

/// <summary>The recipes' only source of chance. Each sound seeds it with its name, so every run is the same.</summary>
static class Dice
{
    static readonly ThreadLocal<Random> Source = new();

    public static void Seed(string name) => Source.Value = new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public static double Between(double low, double high) => double.Lerp(low, high, Source.Value!.NextDouble());

    public static double Signed() => Between(-1, 1);

    /// <summary>Mostly near <paramref name="low"/>, and seldom near <paramref name="high"/>.</summary>
    public static double Skewed(double low, double high) => double.Lerp(low, high, Math.Pow(Between(0, 1), 2.5));

    public static T Pick<T>(params T[] choices) => choices[Source.Value!.Next(choices.Length)];

    public static T[] Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}
