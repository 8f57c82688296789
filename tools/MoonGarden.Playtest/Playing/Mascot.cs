namespace MoonGarden.Playtest;

/// <summary>
/// The mascot's blast, which costs no sun and is ready again in twenty seconds: thrown on the zombie furthest along, in a
/// free cell on it or beside it, so that those behind it within the blast go with it.
/// </summary>
internal static class Mascot
{
    /// <summary>World x left of which a zombie is worth the blast: inside the lawn's last column.</summary>
    private const float Reach = 9;

    /// <summary>Throws the blast if the card is ready and a zombie is in reach; true when it does.</summary>
    /// <param name="worth">Which zombies are worth it; any by default.</param>
    public static bool Throw(HeadlessGame game, Func<ZombieBase, bool>? worth = null)
    {
        if (!Battle.IsReady(Card.Mascot) || (Upgrade.Instance.Exists() && Upgrade.Instance.GetUnfold()))
            return false;
        ZombieBase? target = Battle.LiveZombies().Where(zombie => zombie.Position.X < Reach && (worth?.Invoke(zombie) ?? true))
            .MinBy(zombie => zombie.Position.X);
        if (target is null)
            return false;
        (int tx, int ty) = FieldPlan.Cell(target);
        int columns = PlantingManager.Instance.CountX - 1;
        foreach ((int dx, int dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (-1, 0), (1, 0), (0, 1), (0, -1), (-1, 1), (-1, -1), (1, 1), (1, -1)])
        {
            int x = tx + dx, y = ty + dy;
            if (x >= 0 && x < columns && y >= 0 && y < Battle.Rows && Battle.IsFree(x, y))
            {
                Battle.Plant(game, Card.Mascot, x, y);
                return true;
            }
        }
        return false;
    }
}
