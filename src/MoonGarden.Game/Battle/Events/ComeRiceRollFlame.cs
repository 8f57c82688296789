namespace MoonGarden.Game;

/// <summary>Waves of burning bales on random rows; every twenty waves bring one bale more, up to one a row but one.</summary>
public sealed class ComeRiceRollFlame : LevelEvent
{
    public const int WavesPerIncrease = 20;

    protected override void Begin() => GenerateFlameStraw();

    public void GenerateFlameStraw() => Run(Waves());

    /// <summary>How many bales the wave of that number (from 1) brings on a lawn of that many rows.</summary>
    public static int BalesInWave(int wave, int rows) => Math.Min(1 + (wave - 1) / WavesPerIncrease, Math.Max(1, rows - 1));

    private static IEnumerable<Wait> Waves()
    {
        int rows = LevelMap.lawnListY.Count - 1;
        for (int wave = 1; ; wave++)
        {
            for (int i = 0; i < BalesInWave(wave, rows); i++)
            {
                Straw.Roll(Rng.Range(0, rows));
                yield return Tool.waitForSecondsGet(Rng.Range(0.5f, 0.6f));
            }

            yield return Tool.waitForSecondsGet(Rng.Range(4f, 4.8f));
        }
    }
}
