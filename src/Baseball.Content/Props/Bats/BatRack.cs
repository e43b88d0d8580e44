using Baseball.Game.State;

namespace Baseball.Content.Props.Bats;

/// <summary>
/// The ten bats. Each runs along +y from −0.11 to 0.8, with its origin between the hands and its sweet spot at 0.6.
/// </summary>
public static class BatRack
{
    /// <summary>A bat is modelled in metres; this makes it fit a player.</summary>
    const float MatchScale = 3.2f;

    const int Wood = 0, Aluminium = 1, ToyHammer = 3, Stone = 4, Explosive = 5, Royal = 7;

    static readonly (BatDesign Design, int Type, int Level)[] Bats =
    [
        (new AshBat(), Wood, 0),
        (new CometBat(), Aluminium, 1), (new BlazeBat(), Aluminium, 1),
        (new SharkBat(), Aluminium, 2), (new RocketBat(), Aluminium, 2),
        (new BambooBat(), Wood, 3), (new RoyalBat(), Royal, 3),
        (new StoneBat(), Stone, 4), (new ToyHammerBat(), ToyHammer, 4), (new DynamiteBat(), Explosive, 4),
    ];

    /// <summary>In the order of the lobby's rack: bat number 1 comes first.</summary>
    public static IReadOnlyList<Template> Templates { get; } = [.. Bats.Select((_, index) => new Template(() => Build(index)))];

    public static void AddTo(ResourceLibrary resources)
    {
        foreach (var (index, template) in Templates.Index()) resources.Add($"Bats/{NameOf(index)}", () => template);
    }

    /// <summary>The bat at a place of the rack, counted from 0.</summary>
    public static Node Build(int index)
    {
        var (design, type, level) = Bats[index];
        return design.Build(NameOf(index))
            .With(new CsBatState { IDNumber = index + 1, Type = type, LevelLimit = level, BatPF = Templates[index] });
    }

    /// <summary>A bat as it is put into a batter's hands.</summary>
    public static Node InHands(int index) => Build(index).Turned(0, 180, 0).Scaled(MatchScale);

    static string NameOf(int index) => $"Set{index + 1}";
}
