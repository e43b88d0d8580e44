/*
 * Builds two mechanical gestures from the same parts, a metal clank and a motor that changes
 * speed, with beeps added to one and steam to the other. After sets the order of events inside
 * each gesture, so the delays depend on the lengths of the layers around them.
 */
using Baseball.Sounds.Music;

namespace Baseball.Sounds.Recipes;

/// <summary>The robot pitcher. Either sound serves both in its wind-up and at the release.</summary>
static class RobotSounds
{
    public static Sound[] All =>
    [
        new("robot_1", Level.Action, () => TakeAim().In(Space.Ballpark, 0.15)),
        new("robot_2", Level.Action, () => Piston().In(Space.Ballpark, 0.15)),
    ];

    static Signal TakeAim()
    {
        var beeps = Signal.Mix(Score.Notes("A5 E6 C#6 . A6 -", 0.055).Select(note => (note.At, Beep(note))));
        return Clank(760) * 0.6 + Servo(190, 470, 0.5) * 0.7 + beeps.After(0.42) * 0.4;
    }

    static Signal Piston()
    {
        var steam = Noise(0.55).BandPass(Glide(6500, 3000, 0.4), 1.2) * Swell(0.02, 0.55) * Decay(1.1);
        // The tone lasts 0.3 s and the glide 0.35 s, so it is cut off before reaching 330 Hz.
        var warble = Harmonics(0.3, Glide(1300, 330, 0.35) * Wobble(28, 0.2), 0.8, 0, 0.3) * Gate(0.3, 0.01, 0.15);
        // The servo ends at 0.54 s, and the second clank at 0.52 s marks its stop.
        return Clank(430) + steam * 0.8 + warble * 0.3 + Servo(430, 150, 0.42).After(0.12) * 0.55 + Clank(590).After(0.52) * 0.5;
    }

    /// <summary>A motor's hum and the whine of its gears, changing speed.</summary>
    static Signal Servo(double from, double to, double seconds)
    {
        // Hum, whine and gear noise all follow this one curve, so they speed up and slow down
        // together.
        var speed = Glide(from, to, seconds) * Wander(40, 0.015);
        var gears = Sine(seconds, speed * 7.3) * 0.15 + Noise(seconds).BandPass(speed * 9, 4) * 0.4;
        var motor = Saw(seconds, speed).BandPass(1500) + gears;
        return (motor * Wobble(62, 0.35) * Gate(seconds, 0.03, 0.07)).Normalized();
    }

    static Signal Clank(double hz) =>
        (Material.Tube.Struck(hz, 0.2) + Burst(3000, 0.025) * 0.8 + Thump(110, 0.1) * 0.6).Driven(1.6);

    /// <summary>
    /// Only odd harmonics sound, at about a third and a fifth of the first, as in a square wave.
    /// </summary>
    static Signal Beep(Note note) => Harmonics(note.Seconds, note.Hz, 0.8, 0, 0.27, 0, 0.16) * Gate(note.Seconds, 0.003, 0.012);
}
