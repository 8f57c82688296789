/*
 * Builds a bare lawn by hand for a day or a night stage, plants one sunflower and notes when its
 * suns appear. The managers get one tick before the planting, and the clock starts right after it.
 */
namespace MoonGarden.Tests;

/// <summary>A sunflower alone on a lawn, with no sun from the sky: every sun that appears is its own.</summary>
public sealed class SunFlowerTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Venture1_1", 6.65f, 25)]
    [InlineData("SunShroomExperience", 10.65f, 45)]
    public void ItMakesItsFirstSunSoonAndThenOneAPeriodByDayOrNight(string stage, float first, float period)
    {
        GameLevelList.SetCurrentLevel(stage, GameplayType.Normal);
        Node root = _game.World.Open("Lawn", _ => { }).Root;
        root.Child("Planting").Add(new PlantingManager());
        var factory = root.Child("Plants").Add(new PlantManager());
        var sun = root.Child("Sun").Add(new SunManager());
        _game.Tick();
        factory.Planting("SunFlower", GameLevelList.GetPlantPosition(2, 2), 2, 2, PlantType.Normal, [0, 0, 0], "00", 0);
        (double planted, int before) = (Time.Now, sun.SunCount);

        List<double> suns = [];
        HashSet<Sun> shown = [];
        // By day this runs for 58.65 s: suns are due at 6.65, 31.65 and 56.65, and a fourth not
        // before 81.65.
        while (Time.Now - planted < first + 2 * period + 2)
        {
            _game.Tick();
            foreach (Sun made in sun.Node.GetAll<Sun>())
            {
                if (shown.Add(made))
                    suns.Add(Time.Now - planted);
            }
            // A stopped sun is forgotten, so the same object counts again if it comes back into
            // use.
            shown.RemoveWhere(made => !made.IsRunning);
        }

        Assert.Equal(3, suns.Count);
        Assert.InRange(suns[0], first - 0.05, first + 0.05);
        Assert.InRange(suns[1] - suns[0], period - 0.05, period + 0.05);
        Assert.InRange(suns[2] - suns[1], period - 0.05, period + 0.05);
        // The test picks nothing up itself, yet all three suns must be in the total by now.
        Assert.Equal(before + 3 * 25, sun.SunCount);
    }
}
