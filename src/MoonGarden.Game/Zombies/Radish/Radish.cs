namespace MoonGarden.Game;

/// <summary>A radish crop that the wave director grows on a free cell: the plants wear it down like a zombie, but when it
/// is spent it gives a reward instead of dying, and the waves never count it. It grows tougher as the rounds go on.</summary>
public abstract class Radish : ZombieBase
{
    // Health by the round it grows in, from the first; later rounds take the last.
    private static readonly int[] HealthByRound = [500, 1500, 3000, 5000];

    private bool _isProduced;
    private bool _released;

    /// <summary>The current round, from 0 (also before the first wave) to 3.</summary>
    protected static int GrowingRound => Math.Clamp(ZombieManager.Instance.Exists() ? ZombieManager.Instance.CurrentRound : 0, 0, 3);

    public bool IsProduced => _isProduced;

    protected override void InitCallback()
    {
        if (PlantingManager.Instance.Exists())
            PlantingManager.Instance.SetLawnRadishState(_gridX, _gridY, true);
        int health = HealthByRound[GrowingRound];
        _zombieData!.health = health;
        HealthChange(health, _zombieData.healthOne, _zombieData.healthTwo, cover: true, DeathType.Normal);
        if (ZombieManager.Instance.Exists())
            ZombieManager.Instance.RadishCountChange(1);
    }

    /// <summary>Spent, however: it gives its reward once and goes at once, with no death clip, ashes or count.</summary>
    protected override void DeathTrigger()
    {
        if (!_isProduced)
        {
            _isProduced = true;
            Produce();
            Release();
        }

        DeathRealize();
    }

    /// <summary>A radish that leaves the lawn any other way still gives back its cell and its place in the count.</summary>
    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private void Release()
    {
        if (_released)
            return;
        _released = true;
        if (PlantingManager.Instance.Exists())
            PlantingManager.Instance.SetLawnRadishState(_gridX, _gridY, false);
        if (ZombieManager.Instance.Exists())
            ZombieManager.Instance.RadishCountChange(-1);
    }

    protected abstract void Produce();

    // A radish never walks or bites: it stays in its cell, and only wears down.
    public override void WalkAttack(bool skillEnd) { }

    protected override void Move() { }

    protected override void HealthChangeCallback() => CrackByThirds();
}
