namespace Baseball.Sounds.Speech;

/// <summary>A person who can speak or shout any text.</summary>
/// <param name="Hz">The pitch that syllables are measured against.</param>
/// <param name="Formants">Above 1 for a smaller throat or a wider mouth.</param>
/// <param name="Effort">From 0 for talk to 1 for a yell, which is brighter and thinner.</param>
/// <param name="Rasp">From 0 for a clear voice to 1 for a growl.</param>
sealed record Voice(double Hz, double Formants, double Effort, double Rasp)
{
    const int SamplesPerMouth = 32;

    // Where the sibilants of flite's voice whistle.
    const double HarshHz = 3600;

    public Signal Say(string text, params Syllable[] syllables)
    {
        var reading = Reading.Of(text);
        var delivery = Delivery.Of(reading, syllables);
        var speech = Perform(reading, delivery).AtSpeed(Rate / Signal.Rate) * Gate(delivery.Seconds, 0.01, 0.03);
        return speech.HighPass(80).Boost(1500, 4 * Effort, 0.6).Boost(HarshHz * Formants, -7, 2).LowPass(11000).Normalized();
    }

    /// <summary>Says the text in passing, on a melody that comes by chance and sinks towards the end.</summary>
    public Signal Chat(string text)
    {
        var vowels = Reading.Of(text).Phones.Where(phone => phone.IsVowel).ToArray();
        return Say(text, [.. vowels.Select((vowel, i) => Casual(vowel, Dice.Skewed(1, 1.5) - 0.2 * i / vowels.Length))]);

        static Syllable Casual(Phone vowel, double pitch) =>
            new(vowel.Seconds * Dice.Between(0.7, 1.5), pitch, pitch * 1.04, pitch * Dice.Between(0.85, 1.08));
    }

    // Playing the reading's mouth at another rate moves all its formants together.
    double Rate => Reading.Rate * Formants;

    Signal Perform(Reading reading, Delivery delivery)
    {
        var throat = new Throat(Effort, Rasp);
        var pitch = delivery.Pitch * (Hz / Rate) * Wander(11, 0.015);
        var (mouth, cyclesPerSample) = (reading.MouthAt(0), 0.0);
        return Signal.Of((int)(delivery.Seconds * Rate), i =>
        {
            if (i % SamplesPerMouth == 0)
                (mouth, cyclesPerSample) = (reading.MouthAt(delivery.Place.At(i / Rate)), pitch.At(i / Rate));
            return throat.Next(mouth, cyclesPerSample);
        });
    }
}
