namespace MoonGarden.Game;

/// <summary>Every 25 to 29 seconds a star crashes onto the zombies, its power growing by chance up to ten.</summary>
public sealed class LandFallingStarsFall : LevelEvent
{
    public const int MostPower = 10;

    protected override void Begin() => GenerateFallingStars();

    public void GenerateFallingStars() => Run(Stars());

    private static IEnumerable<Wait> Stars()
    {
        yield return Tool.waitForSecondsGet(Rng.Range(25, 30));
        int power = 1;
        while (true)
        {
            bool bright = Rng.Value < 0.3f;
            if (EffectManager.Instance.Exists())
                EffectManager.Instance.Create(bright ? "SuperStar2" : "SuperStar", Vector2.Zero, 0).Get<ISuperStar>()?.Init(bright ? 2 : 1, power);
            if (power < MostPower && Rng.Value < 0.5f)
                power++;
            yield return Tool.waitForSecondsGet(Rng.Range(25, 30));
        }
    }
}
