namespace MoonGarden.Tests;

/// <summary>Before the battle one zombie of every kind the level sends stands on the road, and the almanac meets them.</summary>
public sealed class ZombieLineUpTests() : ZombieTest("", GameplayType.Custom)
{
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void EveryKindStandsOnceAndIsMet(int kinds)
    {
        List<string> names = [.. ZombieKinds.All.Select(kind => kind.Name)];
        // Kinds named more than once stand once.
        List<string> chosen = [.. Enumerable.Range(0, kinds).Select(i => names[i % names.Count])];
        CustomCache.SetData(CustomCache.GetData() with { zombieList = chosen });
        ZombiePreviewManager preview = Root.Child("Preview").Add(new ZombiePreviewManager());

        preview.CreateZombie();
        List<ZombieBase> standing = preview.Node.GetAll<ZombieBase>();
        Assert.Equal(chosen.Distinct().Order(), standing.Select(zombie => zombie.ZombieName).Order());
        Assert.All(standing, zombie => Assert.Equal(ZombieState.Idle, zombie.GetZombieState()));
        Assert.All(standing, zombie => Assert.InRange(zombie.Position.X, 10.5f, 13.6f));
        Assert.Subset(GeneralCache.GetZombieList().ToHashSet(), chosen.ToHashSet());
    }
}
