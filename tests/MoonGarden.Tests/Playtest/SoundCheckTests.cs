/*
 * Builds stereo sample buffers, measures them with AudioLevels and checks the verdict of
 * JudgeSound: null for a good sound, or text that begins with the fault.
 */
namespace MoonGarden.Tests;

public sealed class SoundCheckTests
{
    [Theory]
    [InlineData("sine", 0.5f, 1, null)]
    [InlineData("sine", 0.85f, 1, null)]
    [InlineData("sine", 0.01f, 0.5f, null)]
    [InlineData("sine", 0.9f, 1, "clipped")]
    [InlineData("square", 1, 1, "clipped")]
    [InlineData("sine", 0.003f, 1, "silent")]
    [InlineData("silence", 0, 1, "silent")]
    [InlineData("silence", 0, 0, "silent")]
    public void ASoundIsSilentOrClippedOnlyWhenItIs(string shape, float amplitude, float seconds, string? fault)
    {
        // Left and right samples alternate, two floats a frame; zero seconds gives an empty
        // buffer, which must count as silent.
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        for (int i = 0; i < stereo.Length; i++)
        {
            // Whole-number division gives both channels of a frame the same sample: 6 and 7 are
            // both frame 3.
            float wave = MathF.Sin(2 * MathF.PI * 440 * (i / 2) / Mixer.SampleRate);
            stereo[i] = amplitude * shape switch
            {
                "sine" => wave,
                "square" => MathF.Sign(wave),
                _ => 0,
            };
        }

        string? said = CheckCommand.JudgeSound(AudioLevels.Of(stereo));

        if (fault is null)
            Assert.Null(said);
        else
            Assert.StartsWith(fault, said);
    }

    [Fact]
    public void OneLoudClickInSilenceIsNotSilent()
    {
        var stereo = new float[2 * Mixer.SampleRate];
        // This fills 200 frames in both channels, a tiny part of the second.
        stereo.AsSpan(40000, 400).Fill(0.5f);

        Assert.Null(CheckCommand.JudgeSound(AudioLevels.Of(stereo)));
    }
}
