/*
 * Turns the words after a command into named values and hands them out checked. The constructor
 * refuses unknown names, while a value's range or choice is checked only when a command reads it,
 * so a bad one surfaces at that read. Both failures throw StartupException.
 */
using Baseball.Platform.Graphics;
using Baseball.Platform.Storage;

namespace Baseball.Playtest;

/// <summary>A command's "--name value" pairs.</summary>
sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public Options(string[] words, params string[] known)
    {
        foreach (string[] pair in words.Chunk(2))
        {
            // An odd word count leaves a last chunk of one, which fails this pattern too: "--runs"
            // alone is refused.
            if (pair is not [['-', '-', .. var name], var value] || !known.Contains(name))
                throw new StartupException($"Expected --{string.Join(", --", known)}, each with a value, but got {pair[0]}.");
            // A name given twice keeps its later value.
            values[name] = value;
        }
    }

    /// <summary>
    /// The digits parse as the enum's underlying number; "2" is the default because it comes first.
    /// </summary>
    public Quality Quality => Enum.Parse<Quality>(OneOf("quality", "2", "1", "0"));

    public string Language => OneOf("language", "en", "ko", "zh");

    public string Text(string name, string? otherwise = null) =>
        values.GetValueOrDefault(name) ?? otherwise ?? throw new StartupException($"--{name} is missing.");

    /// <summary>A whole number within bounds.</summary>
    public int Number(string name, int otherwise, int least, int most) =>
        int.TryParse(Text(name, $"{otherwise}"), out int value) && value >= least && value <= most
            ? value
            : throw new StartupException($"--{name} is a whole number from {least} to {most}.");

    /// <summary>The first choice is the default.</summary>
    string OneOf(string name, params string[] choices) => choices.Contains(Text(name, choices[0]))
        ? Text(name, choices[0])
        : throw new StartupException($"--{name} is one of {string.Join(", ", choices.Order())}.");
}
