namespace MoonGarden.Game;

/// <summary>A burning bale rolls down the middle row every 5 to 6 seconds, from the first fight on.</summary>
public sealed class BurningRabbitStraw : LevelEvent
{
    public const int Row = 2;

    protected override void Begin() => GenerateFlameStraw();

    public void GenerateFlameStraw() => Run(Rolling());

    private static IEnumerable<Wait> Rolling()
    {
        while (true)
        {
            Straw.Roll(Row);
            yield return Tool.waitForSecondsGet(Rng.Range(5f, 6f));
        }
    }
}
