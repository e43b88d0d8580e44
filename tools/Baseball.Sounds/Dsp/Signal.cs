namespace Baseball.Sounds.Dsp;

/// <summary>A mono sound, silent outside its length. It never changes: <c>+</c> layers and <c>*</c> shapes.</summary>
sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    public int Length => samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => samples.Max(Math.Abs);
    public double Energy => samples.Sum(sample => sample * sample);

    public double this[int index] => (uint)index < samples.Length ? samples[index] : 0;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for the samples in order, so the function may keep state.</summary>
    public static Signal Of(int length, Func<int, double> sample)
    {
        var samples = new double[length];
        for (var i = 0; i < length; i++) samples[i] = sample(i);
        return new(samples);
    }

    public static Signal Over(double seconds, Func<double, double> atTime) => Of(Count(seconds), i => atTime((double)i / Rate));

    public static Signal Mix(IEnumerable<(double At, Signal Sound)> cues)
    {
        var sum = new List<double>();
        foreach (var (at, sound) in cues)
        {
            var start = Count(at);
            while (sum.Count < start + sound.Length) sum.Add(0);
            for (var i = 0; i < sound.Length; i++) sum[start + i] += sound[i];
        }
        return new([.. sum]);
    }

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((sum, layer) => sum + layer);

    public static Signal operator +(Signal a, Signal b) => Of(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Signal operator *(Signal signal, Curve gain) => Of(signal.Length, i => signal[i] * gain.At((double)i / Rate));

    public Signal After(double seconds) => Slice(-seconds, Seconds + seconds);

    public Signal Slice(double from, double seconds)
    {
        var start = Count(from);
        return Of(Count(seconds), i => this[start + i]);
    }

    public Signal Normalized() => this * (1 / Peak);

    /// <summary>Rounds off the peaks, which makes a sound denser and rougher. The result peaks at 1.</summary>
    public Signal Driven(double drive)
    {
        var gain = drive / Peak;
        return Of(Length, i => Math.Tanh(this[i] * gain) / Math.Tanh(drive));
    }

    public double SecondsAbove(double threshold) => (double)Array.FindLastIndex(samples, s => Math.Abs(s) > threshold) / Rate;

    /// <summary>Folds the sound onto one period, as if it had always been repeating.</summary>
    public Signal Wrapped(double period)
    {
        var folded = new double[Count(period)];
        for (var i = 0; i < Length; i++) folded[i % folded.Length] += samples[i];
        return new(folded);
    }

    /// <summary>Reads between the samples, by cubic interpolation.</summary>
    public double Read(double position)
    {
        var i = (int)Math.Floor(position);
        var (t, a, b, c, d) = (position - i, this[i - 1], this[i], this[i + 1], this[i + 2]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    public Signal AtSpeed(double speed) => Of((int)(Length / speed), i => Read(i * speed));
}
