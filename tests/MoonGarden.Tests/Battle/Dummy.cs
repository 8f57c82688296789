namespace MoonGarden.Tests;

/// <summary>A creature that only keeps count: it stands in a row, takes or refuses blows and remembers them.</summary>
public sealed class Dummy : BiologyBase
{
    public List<int> Blows { get; } = [];

    public bool Refuses { get; set; }

    /// <summary>A zombie-sized hit box on the layer of its side, at a point of a row.</summary>
    public static Dummy Stand(Node parent, float x, int row, TriggerLayer layer, bool air = false, int health = 100)
    {
        Node node = parent.Child("Dummy");
        node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
        var dummy = new Dummy();
        BoxArea area = node.Add(new BoxArea(layer, 0.7f, 1.7f) { Offset = new Vector2(0, 0.85f) });
        dummy._biologyBody = node.Add(new BiologyBody(dummy, area));
        (dummy._gridY, dummy._health, dummy._isAir) = (row, health, air);
        return node.Add(dummy);
    }

    public void SetRow(int row) => _gridY = row;

    public void SetColumn(int column) => _gridX = column;

    public void Land() => _isAir = false;

    public void Heal() => _health = 100;

    public override bool Hit(DamageData damageData)
    {
        if (Refuses)
            return false;
        Blows.Add(damageData.damage);
        _health -= damageData.damage;
        return true;
    }
}
