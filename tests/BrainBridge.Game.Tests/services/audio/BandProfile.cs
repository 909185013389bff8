namespace BrainBridge.Game.Tests.Services.Audio;

/// <summary>
/// How a sound's energy spreads over 1/6-octave bands (50 Hz up to the top of the clip's range), as shares of the
/// whole; two sounds whose shares overlap much are heard as alike.
/// </summary>
internal static class BandProfile
{
    private const double LowestHz = 50.0;
    private const int BandsPerOctave = 6;

    public static double[] Of(ReadOnlySpan<float> samples, int sampleRate)
    {
        var size = 1;
        while (size < samples.Length) size <<= 1;
        var re = new double[size];
        var im = new double[size];
        for (var i = 0; i < samples.Length; i++) re[i] = samples[i];
        Fft(re, im);
        var nyquist = sampleRate / 2.0;
        var bandCount = (int)Math.Floor(BandsPerOctave * Math.Log2(nyquist / LowestHz));
        var bands = new double[bandCount];
        for (var k = 1; k < size / 2; k++)
        {
            var hz = (double)k * sampleRate / size;
            if (hz < LowestHz) continue;
            var band = (int)(BandsPerOctave * Math.Log2(hz / LowestHz));
            if (band < bandCount) bands[band] += re[k] * re[k] + im[k] * im[k];
        }
        var total = bands.Sum();
        for (var b = 0; b < bandCount; b++) bands[b] /= total;
        return bands;
    }

    /// <summary>Where the energy sits on average, in octaves above 50 Hz.</summary>
    public static double Centroid(double[] profile) =>
        profile.Select((share, band) => share * (band + 0.5) / BandsPerOctave).Sum();

    /// <summary>Share of the energy above <paramref name="hz"/>.</summary>
    public static double ShareAbove(double[] profile, double hz) =>
        profile.Where((_, band) => LowestHz * Math.Pow(2.0, (double)band / BandsPerOctave) >= hz).Sum();

    /// <summary>Cosine likeness of two profiles: how alike two sounds are heard, 1 for the same spread.</summary>
    public static double Overlap(double[] a, double[] b) =>
        a.Zip(b, (x, y) => x * y).Sum() / Math.Sqrt(a.Sum(x => x * x) * b.Sum(y => y * y));

    private static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var angle = -2.0 * Math.PI / len;
            for (var i = 0; i < n; i += len)
            for (var k = 0; k < len / 2; k++)
            {
                var wr = Math.Cos(angle * k);
                var wi = Math.Sin(angle * k);
                var ur = re[i + k];
                var ui = im[i + k];
                var vr = re[i + k + len / 2] * wr - im[i + k + len / 2] * wi;
                var vi = re[i + k + len / 2] * wi + im[i + k + len / 2] * wr;
                re[i + k] = ur + vr;
                im[i + k] = ui + vi;
                re[i + k + len / 2] = ur - vr;
                im[i + k + len / 2] = ui - vi;
            }
        }
    }
}
