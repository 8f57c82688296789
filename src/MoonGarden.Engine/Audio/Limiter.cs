namespace MoonGarden.Engine;

/// <summary>Turns the mix down while it is too loud, so that many sounds at once do not clip.</summary>
internal sealed class Limiter
{
    /// <summary>Levels up to the knee pass unchanged; higher ones bend towards the ceiling and never reach it.</summary>
    private const float Knee = 0.75f, Ceiling = 0.98f;

    private const float ReleaseSeconds = 0.15f;
    private const float Release = 1 - 1 / (ReleaseSeconds * Mixer.SampleRate);

    private float _level = Knee;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _level = Math.Max(Math.Max(peak, _level * Release), Knee);
            if (_level == Knee)
                continue;

            const float room = Ceiling - Knee;
            float gain = (Knee + room * MathF.Tanh((_level - Knee) / room)) / _level;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
