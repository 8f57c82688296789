namespace MoonGarden.Game;

/// <summary>The beam of the chomper's first path: it poisons every zombie of its row that it touches, then fades.</summary>
public sealed class Laser(RangeBiology rangeBiology) : Component
{
    private const int Damage = 20, Toxin = 5;
    private const float PoisonSeconds = 10;

    public void Init(int gridY)
    {
        rangeBiology.Init(gridY);
        Tool.PlaySound("Laser");
    }

    /// <summary>The beam's hit: only a zombie that takes the blow is poisoned.</summary>
    public void Attack()
    {
        var beam = new DamageData(Damage, [HarmType.Poison], DeathType.Normal, impact: 1);
        foreach (BiologyBody body in rangeBiology.GetBiologyList())
        {
            if (body.Exists() && body.Hit(beam))
                body.Poison(PoisonSeconds, Toxin);
        }
    }

    public void DestroySelf() => Node.Destroy();
}
