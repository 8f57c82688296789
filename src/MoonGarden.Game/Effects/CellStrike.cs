namespace MoonGarden.Game;

/// <summary>A blow that falls on one lawn cell, on every plant registered there whatever its layer.</summary>
/// <remarks>The cell is shown from <c>Init</c> on; the clip's event <c>Attack</c> is the blow itself, and the clip's end removes it.</remarks>
public abstract class CellStrike(int damage, string? initSound, string? strikeSound) : Component
{
    private int _gridX;
    private int _gridY;

    public int Damage => damage;

    public (int Column, int Row) Cell => (_gridX, _gridY);

    public void Init(int gridX, int gridY)
    {
        (_gridX, _gridY) = (gridX, gridY);
        if (initSound is not null)
            Tool.PlaySound(initSound);
    }

    public void Attack()
    {
        if (PlantingManager.Instance.Exists())
        {
            foreach (PlantBase plant in PlantingManager.Instance.GetPlants(_gridX, _gridY))
                plant.Hit(new DamageData(damage));
        }

        if (strikeSound is not null)
            Tool.PlaySound(strikeSound);
    }

    public void DestroySelf() => Node.Destroy();
}
