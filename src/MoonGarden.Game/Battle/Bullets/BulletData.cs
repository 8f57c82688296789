namespace MoonGarden.Game;

/// <summary>The settings of one shot. A shot keeps the record it was fired with and may change it.</summary>
public sealed class BulletData
{
    public CampType campType = CampType.Plant;
    public List<HarmType>? harmTypes;

    /// <summary>The shot's template is "Bullet/" + this name.</summary>
    public string bulletName = "";
    public string bulletNickname = "";
    public string effectName = "";
    public string trail = "";
    public string audioName = "";

    /// <summary>World units a second.</summary>
    public float speed = 6;
    public int damage = 20;

    /// <summary>Strikes before the shot is spent; -1 never.</summary>
    public int durability = 1;
    public Vector2 sizeOffset = Vector2.One;
    public float shadowOffset = 1;
    public DeathType deathType = DeathType.Normal;
    public string image = "";
    public bool bounceRandom;
    public bool bounceSpecified;
    public float freeze;
    public int frost;
    public bool IceBlast;
    public float poison;
    public int toxin;
    public float palsy;
    public bool isAir;
    public float knockbackTime;
    public int spore;
    public int impact = 1;

    public BulletData Copy() => (BulletData)MemberwiseClone();
}
