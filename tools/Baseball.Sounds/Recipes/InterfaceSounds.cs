/*
 * Makes the sounds of buttons and rewards by adding struck materials, tones and noise, each layer
 * scaled by a factor and staggered with After. The list places most of them in a room, while the
 * focus tap stays dry and the ring bonus is set in the ballpark. Tap is shared by focus and click,
 * so both change with it.
 */
using Baseball.Sounds.Music;

namespace Baseball.Sounds.Recipes;

/// <summary>Buttons and rewards, tuned to the key of the lobby's music.</summary>
static class InterfaceSounds
{
    public static Sound[] All =>
    [
        new("ButtonFocus", Level.Hover, () => Tap("G5", 0.07)),
        new("ButtonClick", Level.Button, () => Click().In(Space.Room, 0.08)),
        new("ButtonFail", Level.Button + 1, () => (Buzz("Eb3", 0.1) + Buzz("A2", 0.2).After(0.12)).In(Space.Room, 0.08)),
        new("SelectCountry", Level.Button + 1, () => Selection().In(Space.Room, 0.15)),
        new("Score", Level.Reward, () => Tally().In(Space.Room, 0.25)),
        new("Stamp", Level.StrongHit - 1, () => Stamp().In(Space.Room, 0.2)),
        new("CircleBonus", Level.StrongHit, () => RingShatters().In(Space.Ballpark, 0.3)),
    ];

    /// <summary>A soft mallet on a wooden bar.</summary>
    static Signal Tap(string note, double seconds) =>
        Ping(Score.Hz(note), seconds) + Ping(Score.Hz(note) * 4, seconds / 3) * 0.25 + Burst(3500, 0.008) * 0.25;

    /// <summary>
    /// G5 is also the note of the focus tap, and C6 answers it 0.05 s later, a fourth higher.
    /// </summary>
    static Signal Click() => Material.Wood.Struck(520, 0.04) * 0.7 + Tap("G5", 0.1) * 0.7 + Tap("C6", 0.22).After(0.05);

    /// <summary>
    /// The factor 2.03 puts the upper saw just above the octave. For A2 at 110 Hz it runs at 223.3
    /// Hz, 3.3 Hz away from the lower saw's second harmonic, so the two do not blend into one tone.
    /// </summary>
    static Signal Buzz(string note, double seconds) =>
        (Saw(seconds, Score.Hz(note)) + Saw(seconds, Score.Hz(note) * 2.03)).LowPass(1500, 1.5) * Gate(seconds, 0.004, 0.04);

    /// <summary>The ball is picked up with a small slap and a rising blip.</summary>
    static Signal Selection() =>
        Burst(1100, 0.035) * 0.7 + Ping(Glide(420, 1050, 0.06), 0.16) * 0.8 + Instruments.Chimes(0.05, "E6 A6").After(0.05) * 0.4;

    /// <summary>A counter ticks up and a bell rings the total.</summary>
    static Signal Tally()
    {
        // Eight steps of 0.05 s take 0.4 s, so the total at 0.42 s falls just after the count. Its
        // delay must move if the notes or the step change.
        var ticks = Score.Notes("C5 D5 E5 G5 A5 C6 D6 E6", 0.05).Select(note => (note.At, Material.Bar.Struck(note.Hz, 0.14)));
        var total = Material.Bell.Struck(Score.Hz("C6"), 1.3) + Instruments.Chimes(0.03, "G6 C7 E7") * 0.6;
        return Signal.Mix(ticks) * 0.6 + total.After(0.42);
    }

    static Signal Stamp()
    {
        var desk = Thump(78, 0.28) + Material.Wood.Struck(165, 0.17) * 0.9;
        var paper = Burst(1700, 0.055, 0.5);
        return (desk + paper).Driven(2.8) + Material.Wood.Struck(610, 0.04).After(0.085) * 0.15;
    }

    static Signal RingShatters()
    {
        var smash = (Burst(4500, 0.25, 0.5) + Material.Glass.Struck(1150, 0.35) + Thump(120, 0.15) * 0.6).Driven(2);
        var prize = Instruments.Chimes(0.07, "G5 C6 E6 G6 C7");
        return smash + Material.Glass.Shattered(3600, 90, 0.9) * 0.7 + prize.After(0.12) * 0.6;
    }
}
