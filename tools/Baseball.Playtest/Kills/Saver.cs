namespace Baseball.Playtest.Kills;

/// <summary>The process that the kill test kills: it saves round after round, and tells of each round that it finished.</summary>
static class Saver
{
    public const string Started = "saving";

    public static object Run(Options options)
    {
        int round = options.Number("from", 1, 1, int.MaxValue);
        using var engine = StoredValues.Open(options.Text("data"));
        Console.WriteLine(Started);
        for (; ; round++)
        {
            StoredValues.Write(round);
            Console.WriteLine(round);
        }
    }
}
