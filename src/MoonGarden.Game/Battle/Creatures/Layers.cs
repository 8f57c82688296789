/*
 * Holds the shared trigger layers and declares which of them meet. Bodies declare no meetings of
 * their own; bullets, ranges and the defense name the bodies they look for. The camp helpers
 * return a camp's own layer, so a plant range sits on PlantRange and meets ZombieBody.
 */
namespace MoonGarden.Game;

/// <summary>The battle's trigger layers. A layer's name is also the tag that ranges and shots look for.</summary>
public static class Layers
{
    public static readonly TriggerLayer PlantBody = new("PlantBody");
    public static readonly TriggerLayer ZombieBody = new("ZombieBody");
    public static readonly TriggerLayer PlantBullet = new("PlantBullet");
    public static readonly TriggerLayer ZombieBullet = new("ZombieBullet");
    public static readonly TriggerLayer PlantRange = new("PlantRange");
    public static readonly TriggerLayer ZombieRange = new("ZombieRange");

    /// <summary>The lawn mowers and the house line.</summary>
    public static readonly TriggerLayer Defense = new("Defense");

    /// <summary>
    /// Field initialisers run before this body, so each layer exists when the pairs are declared.
    /// </summary>
    static Layers()
    {
        PlantBullet.Meeting(ZombieBody, ZombieBullet);
        PlantRange.Meeting(ZombieBody);
        ZombieBullet.Meeting(PlantBody);
        ZombieRange.Meeting(PlantBody);
        Defense.Meeting(ZombieBody);
    }

    /// <summary>
    /// Matches exact, case-sensitive names; an unknown one gives TriggerLayer.None.
    /// </summary>
    public static TriggerLayer ByName(string name) => name switch
    {
        "PlantBody" => PlantBody,
        "ZombieBody" => ZombieBody,
        "PlantBullet" => PlantBullet,
        "ZombieBullet" => ZombieBullet,
        "PlantRange" => PlantRange,
        "ZombieRange" => ZombieRange,
        "Defense" => Defense,
        _ => TriggerLayer.None,
    };

    /// <summary>
    /// The camp's own body, not its target: Plant gives PlantBody.
    /// </summary>
    public static TriggerLayer Body(CampType camp) => camp == CampType.Plant ? PlantBody : ZombieBody;

    public static TriggerLayer Range(CampType camp) => camp == CampType.Plant ? PlantRange : ZombieRange;

    public static TriggerLayer Bullet(CampType camp) => camp == CampType.Plant ? PlantBullet : ZombieBullet;
}
