namespace MoonGarden.Playtest;

/// <summary>
/// The rice lord's leap, seen coming: once the lord hangs over the cell its warning marks, the plant there is carried with
/// the glove to a free cell of another row. The landing crushes what stands in the cell, and the lord then eats its way
/// along that row.
/// </summary>
public static class LordsLanding
{
    /// <summary>One gesture of the glove, if the lord is about to come down on a plant and a cell up to the given column is
    /// free for it.</summary>
    public static bool Dodge(HeadlessGame game, int lastColumn)
    {
        if (!Glove.Instance.Exists() || Glove.Instance.IsCoolingDown
            || Scenes.Top.Root.GetAll<RiceDisaster>()
                .FirstOrDefault(boss => boss.IsRunning && !boss.Node.IsDoomed && boss.Health > 0 && !boss.IsCorpse) is not { } lord
            || lord is not { IsSkill: true, CurrentSkill: 1 } || lord.GetZombieState() != ZombieState.Skill)
            return false;
        (int x, int y) = lord.Landing;
        // Risen and moved over its landing, the lord hangs high above the warning until it falls.
        if (y < 0 || y >= Battle.Rows || MathF.Abs(lord.Position.Y - GameLevelList.GetZombiePosition(x, y).Y) < 1
            || !PlantingManager.Instance.GetPlants(x, y).Any(plant => !plant.IsInvalid && !plant.GetPreview() && plant.PlantName != "CherryBomb"))
            return false;
        (int X, int Y)? to = (from row in Enumerable.Range(0, Battle.Rows)
                              from column in Enumerable.Range(0, lastColumn + 1)
                              where row != y && Battle.IsFree(column, row)
                              orderby Math.Abs(column - x), Math.Abs(row - y)
                              select ((int X, int Y)?)(column, row)).FirstOrDefault();
        if (to is not { } cell)
            return false;
        Battle.Carry(game, (x, y), cell);
        return true;
    }
}
