namespace Baseball.Sounds.Dsp;

/// <summary>Puts sounds in a <see cref="Space"/>, by convolution.</summary>
static class Reverb
{
    public static Signal In(this Signal dry, Space space, double wet) => dry + Convolve(dry, space.Response()) * wet;

    /// <summary>Each side gets a response of its own, which makes the space wide.</summary>
    public static Stereo In(this Stereo dry, Space space, double wet) => dry.Each(channel => channel.In(space, wet));

    static Signal Convolve(Signal a, Signal b)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)(a.Length + b.Length));
        // The transform of the conjugate is the inverse transform, but for its scale.
        Complex[] product = [.. Spectrum(a, size).Zip(Spectrum(b, size), (x, y) => Complex.Conjugate(x * y))];
        var result = Fourier(product);
        return Signal.Of(a.Length + b.Length, i => result[i].Real / size);
    }

    static Complex[] Spectrum(Signal signal, int size) => Fourier([.. Enumerable.Range(0, size).Select(i => (Complex)signal[i])]);

    /// <summary>The fast Fourier transform in Stockham's self-sorting form. It overwrites its input.</summary>
    static Complex[] Fourier(Complex[] from)
    {
        var (to, half) = (new Complex[from.Length], from.Length / 2);
        for (var stride = 1; stride <= half; stride *= 2, (from, to) = (to, from))
        {
            for (var block = 0; block < half; block += stride)
            {
                var turn = Complex.FromPolarCoordinates(1, -Math.PI * block / half);
                for (var i = block; i < block + stride; i++)
                    (to[block + i], to[block + i + stride]) = (from[i] + from[i + half], (from[i] - from[i + half]) * turn);
            }
        }
        return from;
    }
}
