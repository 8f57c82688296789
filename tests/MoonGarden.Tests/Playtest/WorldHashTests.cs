/*
 * Takes a hash of a running fight, changes things that are merely drawn and expects the same hash,
 * then hurts a zombie and expects another. No time may pass between the hashes, since a tick would
 * move the battle itself.
 */
namespace MoonGarden.Tests;

/// <summary>The battle's fingerprint follows what the rules move and nothing that is only drawn.</summary>
public sealed class WorldHashTests() : StageSceneTest(fight: true)
{
    [Fact]
    public void PicturesLabelsAndSceneryLeaveItAndHealthMovesIt()
    {
        PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(1, 2), 1, 2, PlantType.Normal, [0, 0, 0], "00", 0);
        ZombieBase zombie = ZombieManager.Instance.CreateZombie("Ordzom", GameLevelList.GetZombiePosition(8, 2), -1, 2)!;
        Game.Run(3);
        string before = WorldHash.Of(Game.World);

        Node root = Scenes.Loaded.First().Root;
        root.Child("Label").LocalPosition = new Vector2(3, 4);
        zombie.Node.Child("Talisman", 0.2f, 1.1f);
        foreach (Node scenery in root.Children.Where(child => !HoldsCreature(child)).Take(5))
            scenery.LocalPosition += new Vector2(0.5f, 0);
        Assert.Equal(before, WorldHash.Of(Game.World));

        // One point of damage is enough to show that health is part of the hash.
        zombie.Hit(new DamageData(1));
        Assert.NotEqual(before, WorldHash.Of(Game.World));
    }

    /// <summary>
    /// Searches the whole subtree, so a parent of a creature is not moved as scenery.
    /// </summary>
    private static bool HoldsCreature(Node node) => node.Get<BiologyBase>() is not null || node.Children.Any(HoldsCreature);
}
