/*
 * Makes the spoken calls and the pitcher's grunt from two fixed voices. Call wraps Bark in a
 * Sound, adding the delay and the ballpark, while HitByPitch uses Bark directly because it times
 * the voice against its own thud. Each text is paired with one Syllable per vowel, in order.
 * Delivery.Of throws when the counts differ, so text and syllables must be edited together.
 */
using Baseball.Sounds.Speech;

namespace Baseball.Sounds.Recipes;

/// <summary>Voices on the field: the umpire's barked calls and the pitcher's effort.</summary>
static class UmpireCalls
{
    // A call starts together with the glove's pop, and must not hide under it.
    const double Reaction = 0.09;

    /// <summary>
    /// Shared by the calls and HitByPitch, so the umpire sounds equally distant in both.
    /// </summary>
    const double Echo = 0.14;

    /// <summary>
    /// Syllable pitches are shares of Hz: "Strike!" starts near 200 Hz, peaks at about 258 Hz 30%
    /// into its vowel, and falls back.
    /// </summary>
    static readonly Voice Umpire = new(Hz: 190, Formants: 1.04, Effort: 1, Rasp: 0.6);
    static readonly Voice Pitcher = new(Hz: 150, Formants: 1, Effort: 0.5, Rasp: 1);

    public static Sound[] All =>
    [
        Call("Strike", "Strike!", new Syllable(0.4, 1.05, 1.36, 1.05)),
        Call("Ball", "Ball!", new Syllable(0.24, 0.88, 1, 0.76)),
        Call("Out", "Out!", new Syllable(0.36, 1.08, 1.32, 0.88)),
        Call("Safe", "Safe!", new Syllable(0.38, 1.1, 1.34, 1)),
        Call("Faul", "Foul ball!", new(0.26, 1, 1.24, 1.16), new(0.26, 1.02, 1.05, 0.78)),
        Call("ThreeOut", "Three outs! Change!", new(0.16, 1, 1.18, 1.18), new(0.26, 1.15, 1.3, 0.95), new(0.3, 1.1, 1.24, 0.85)),
        new("WildThrow", Level.Voice, HitByPitch),
        new("MaleVoice_one", Level.Action - 2, Grunt),
    ];

    static Sound Call(string name, string text, params Syllable[] syllables) =>
        new(name, Level.Voice, () => Bark(text, syllables).After(Reaction).In(Space.Ballpark, Echo));

    static Signal Bark(string text, params Syllable[] syllables) => Umpire.Say(text, syllables).Driven(1.8);

    /// <summary>The ball thuds into the batter, and the umpire stops play.</summary>
    static Signal HitByPitch()
    {
        var thud = (Thump(85, 0.22) + Burst(450, 0.09) * 0.8 + Burst(1800, 0.03) * 0.3).Driven(1.8);
        var call = Bark("Hit by pitch!", new(0.11, 1.15, 1.28, 1.25), new(0.13, 1.05, 1.05, 1.05), new(0.2, 1.2, 1.3, 0.9));
        // The voice waits 0.3 s so that the thud is heard first, and Reaction is not added to
        // that.
        return (thud * 1.2 + call.After(0.3)).In(Space.Ballpark, Echo);
    }

    static Signal Grunt()
    {
        // The voice starts to fade at 0.16 s, just when the breath below comes in, so the grunt
        // turns into an exhalation.
        var voice = Pitcher.Say("Huh!", new Syllable(0.19, 1.15, 1.25, 0.7)).Driven(2) * Through((0.16, 1), (0.34, 0.1));
        var breath = Noise(0.3).BandPass(1300, 1.5) * Swell(0.08, 0.3);
        return (voice + breath.After(0.16) * 0.12).In(Space.Ballpark, 0.1);
    }
}
