using System.Globalization;

namespace MoonGarden.Game;

/// <summary>The names of the pictures on seed cards, tiles and the cursor.</summary>
public static class CardArt
{
    /// <summary>The packet: a card that costs nothing shows chevrons for its cost, a prop card its side, and gems its level.</summary>
    public static string Frame(bool isProp, PropType propType, bool isFlash, bool freeSun, int level)
    {
        var looks = new List<string>();
        if (isProp)
            looks.Add(propType == PropType.Plant ? "PropPlant" : "PropZombie");
        else if (isFlash)
            looks.Add("Flash");
        if (freeSun && !isProp)
            looks.Add("Level");
        looks.Add(Math.Clamp(level, 0, 3).ToString(CultureInfo.InvariantCulture));
        return "Interface/Cards/Card#" + string.Join('+', looks);
    }

    /// <summary>The figure on a card: the creature's own drawing in the look of its upgrade.</summary>
    public static Picture? Figure(CardType cardType, string name, string abilityShape = "00") =>
        cardType == CardType.Zombie
            ? First("Figure/Zombie/Card/" + name, "Zombie/" + name, "Figure/Zombie/" + name)
            : First("Figure/Plant/Card/" + name + abilityShape, "Plant/" + name + "#" + abilityShape, "Plant/" + name, PropFigure(name));

    /// <summary>The props are drawn together, one look each, in one picture.</summary>
    public static string PropFigure(string name) => "Plant/PropCard#" + name;

    /// <summary>The first of the pictures that exists; none when none does.</summary>
    public static string? FirstName(params string[] names) => names.FirstOrDefault(Assets.HasPicture);

    private static Picture? First(params string[] names)
    {
        foreach (string name in names)
        {
            if (Assets.HasPicture(name))
                return Assets.Picture(name);
        }

        return null;
    }
}
