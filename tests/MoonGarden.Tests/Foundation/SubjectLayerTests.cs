/*
 * Pins the draw order of a row's things to fixed numbers: rising from prop to unearthed within a
 * row, and 13332 lower in row 4 than in row 0, which is 3333 a row.
 */
using static MoonGarden.Game.SubjectLayer;

namespace MoonGarden.Tests;

public sealed class SubjectLayerTests
{
    public SubjectLayerTests() => GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);

    [Theory]
    [InlineData(0, 16686, 17019, 17331, 19664, 19831)]
    [InlineData(4, 3354, 3687, 3999, 6332, 6499)]
    public void ARowDrawsItsThingsBackToFront(int row, int prop, int plant, int zombie, int bullet, int unearthed)
    {
        // In row 0 this gives 16686 - 3 + 2 = 16685.
        Assert.Equal(prop - 3 + 2, GetPropLayer(3, row, extra: 2));
        Assert.Equal(plant - 8, GetPlantLayer(8, row, PlantType.Normal));
        Assert.Equal(plant + 1, GetPlantLayer(0, row, PlantType.Prop));
        Assert.Equal((zombie, bullet, unearthed), (GetZombieLayer(row), GetBulletLayer(row), GetUnearthedLayer(row)));
        Assert.Equal([zombie - 1, bullet], GetMaskLayer(row));
    }
}
