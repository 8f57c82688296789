namespace MoonGarden.Engine;

/// <summary>How loud a clip is, in decibels against full scale; silence is minus infinity.</summary>
/// <param name="Peak">The largest sample.</param>
/// <param name="Average">The mean power of the whole clip.</param>
/// <param name="Loudest">The mean power of its loudest tenth of a second.</param>
public readonly record struct AudioLevels(float Peak, float Average, float Loudest);
