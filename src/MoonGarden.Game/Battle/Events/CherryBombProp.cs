namespace MoonGarden.Game;

/// <summary>Every ten seconds a hopping cherry bomb is put on a random cell, to burst when a zombie comes near.</summary>
public sealed class CherryBombProp : LevelEvent
{
    protected override void Begin() => Run(PlantCherryBomb());

    private static IEnumerable<Wait> PlantCherryBomb()
    {
        Map map = LevelMap;
        while (true)
        {
            yield return Tool.waitForSecondsGet(10);
            (int x, int y) = (Rng.Range(0, map.lawnListX.Count - 1), Rng.Range(0, map.lawnListY.Count - 1));
            if (EffectManager.Instance.Exists())
                EffectManager.Instance.Create("PlantCherryBomb", GameLevelList.GetPlantPosition(x, y) - new Vector2(0, 0.3f), 1)
                    .Get<PlantCherryBomb>()?.Init(x, y);
        }
    }
}
