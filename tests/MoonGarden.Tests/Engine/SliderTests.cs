namespace MoonGarden.Tests;

/// <summary>The engine's slider and switch report what the player or the code changes, and nothing else.</summary>
public sealed class SliderTests : EngineTest
{
    [Fact]
    public void ASliderReportsOnlyARealChangeAndNeverARange()
    {
        List<float> heard = [];
        Slider slider = Root.Child("Slider").Add(new Slider(400) { WholeNumbers = true });
        slider.Changed += heard.Add;

        slider.SetRange(0, 30);
        slider.Value = 20;
        slider.Value = 20.2f;
        slider.SetRange(0, 10);
        slider.Value = 45;
        slider.Value = float.NaN;

        Assert.Equal([20, 0], heard);
        Assert.Equal(0, slider.Value);
    }
}
