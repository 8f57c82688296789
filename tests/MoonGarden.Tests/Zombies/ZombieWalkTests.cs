namespace MoonGarden.Tests;

/// <summary>A walking zombie's planted foot stays where it was put down.</summary>
public sealed class ZombieWalkTests
{
    [Fact]
    public void EveryRobedKindWalksAtTheSpeedItsStrideIsMadeFor()
    {
        // A faster kind is given a speed factor, which speeds up its walk clip too.
        Assert.All(ZombieKinds.All.Where(kind => kind.Moves == FolkZombieClips.Moves),
            kind => Assert.Equal(ZombieKinds.WalkSpeed, kind.Stats.speed));
    }

    [Theory]
    [InlineData("leg-front", 0)]
    [InlineData("leg-back", 1.2f)]
    public void APlantedSoleKeepsItsPlaceOnTheGround(string leg, float plantedAt)
    {
        foreach (Clip walk in FolkZombieClips.Moves.States.Single(state => state.Name == "Walk").Variants)
        {
            Track[] offsets = [.. walk.Tracks.Where(track => track.Part == leg && track.Target == Track.Property.Offset)];
            // Where the sole is on the ground, in world units, while the zombie walks at its clip's own pace.
            float Sole(float time)
            {
                float offset = offsets.Sum(track => track.ValueAt(time % walk.Length).X);
                return -ZombieKinds.WalkSpeed * time + offset * Sprite.UnitsPerPictureUnit;
            }

            float first = Sole(plantedAt + 0.05f);
            for (float time = plantedAt + 0.05f; time < plantedAt + 1.15f; time += 0.1f)
                Assert.Equal(first, Sole(time), 0.01f);
            // Then it is carried forward, ahead of the body.
            Assert.True(Sole(plantedAt + 1.8f) < first - 0.2f);
        }
    }
}
