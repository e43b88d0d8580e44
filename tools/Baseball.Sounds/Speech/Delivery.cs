namespace Baseball.Sounds.Speech;

/// <summary>How long a vowel is held, and its first, highest and last pitch as shares of the voice's own.</summary>
readonly record struct Syllable(double Seconds, double From, double Peak, double To)
{
    /// <summary>An unstressed syllable.</summary>
    public static Syllable Light(double pitch) => new(0.075, pitch, pitch, pitch);
}

/// <summary>The timing and melody of a performance: at each of its seconds, the place in the reading and the pitch.</summary>
sealed record Delivery(double Seconds, Curve Place, Curve Pitch)
{
    // The reading's labels are a little tight around its first and last sounds.
    const double Lead = 0.015;
    const double Tail = 0.05;

    // A drawn-out vowel lingers on its first part and glides late: "straaaike".
    const double HeldShareOfVowel = 0.55;
    const double HeldShareOfTime = 0.7;

    /// <summary>Gives each vowel its syllable in turn; consonants keep their length.</summary>
    public static Delivery Of(Reading reading, Syllable[] syllables)
    {
        var vowels = reading.Phones.Count(phone => phone.IsVowel);
        if (vowels != syllables.Length) throw new ArgumentException($"The text has {vowels} syllables.", nameof(syllables));

        List<(double, double)> places = [(0, reading.Phones[0].Start - Lead)], pitches = [];
        var (now, next) = (Lead, 0);
        foreach (var phone in reading.Phones)
        {
            places.Add((now, phone.Start));
            now += phone.IsVowel ? Hold(phone, syllables[next++]) : phone.Seconds;
        }
        return new(now + Tail, Through([.. places, (now + Tail, reading.Phones[^1].End + Tail)]), Through([.. pitches]));

        double Hold(Phone vowel, Syllable syllable)
        {
            var (seconds, from, peak, to) = syllable;
            var share = seconds > vowel.Seconds ? HeldShareOfVowel : HeldShareOfTime;
            places.Add((now + seconds * HeldShareOfTime, vowel.Start + vowel.Seconds * share));
            for (var tenth = 0; tenth <= 10; tenth++)
                pitches.Add((now + seconds * tenth / 10, Arch(from, peak, to, tenth / 10.0)));
            return seconds;
        }
    }

    static double Arch(double from, double peak, double to, double progress)
    {
        const double Height = 0.3;
        return progress < Height
            ? double.Lerp(peak, from, Math.Pow(1 - progress / Height, 2))
            : double.Lerp(peak, to, Math.Pow((progress - Height) / (1 - Height), 2));
    }
}
