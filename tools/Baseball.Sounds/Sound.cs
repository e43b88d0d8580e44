using Baseball.Sounds.Output;

namespace Baseball.Sounds;

/// <summary>One file of the catalogue: its name, its place in the mix (see <see cref="Level"/>) and how it is made.</summary>
sealed class Sound(string name, double level, Func<Signal[]> recipe)
{
    public Sound(string name, double level, Func<Signal> recipe) : this(name, level, () => [recipe()]) { }

    public Sound(string name, double level, Func<Stereo> recipe) : this(name, level, () => recipe().Channels) { }

    public string Name => name;

    /// <summary>The period of a sound that repeats; whatever rings on past it is heard at the start.</summary>
    public double? LoopSeconds { get; init; }

    public Signal[] Render()
    {
        Dice.Seed(name);
        return LoopSeconds is { } period ? Mastering.Loop(recipe(), level, period) : Mastering.OneShot(recipe(), level);
    }
}
