namespace MoonGarden.Engine;

/// <summary>One pass through a clip, as interleaved stereo samples.</summary>
internal interface ISampleSource
{
    /// <summary>Fills the buffer and returns how many samples it wrote: fewer only at the end of the clip.</summary>
    int Read(Span<float> stereo);
}
