namespace MoonGarden.Engine;

/// <summary>How loud a clip is, in decibels against full scale; silence is minus infinity.</summary>
/// <param name="Peak">The largest sample.</param>
/// <param name="Average">The mean power of the whole clip.</param>
/// <param name="Loudest">The mean power of its loudest tenth of a second.</param>
public readonly record struct AudioLevels(float Peak, float Average, float Loudest)
{
    private const int WindowSamples = 2 * Mixer.SampleRate / 10;

    /// <param name="stereo">Interleaved stereo samples.</param>
    public static AudioLevels Of(ReadOnlySpan<float> stereo)
    {
        float peak = 0;
        double energy = 0, loudest = 0;
        for (int start = 0; start < stereo.Length; start += WindowSamples)
        {
            double windowEnergy = 0;
            foreach (float sample in stereo.Slice(start, Math.Min(WindowSamples, stereo.Length - start)))
            {
                peak = Math.Max(peak, Math.Abs(sample));
                windowEnergy += sample * sample;
            }
            energy += windowEnergy;
            // A short last window counts as if the rest of it were silent, so a click's tail is no louder than it is.
            loudest = Math.Max(loudest, windowEnergy / WindowSamples);
        }
        return new AudioLevels(Decibels(peak * peak), Decibels(energy / Math.Max(stereo.Length, 1)), Decibels(loudest));
    }

    private static float Decibels(double power) => (float)(10 * Math.Log10(power));
}
