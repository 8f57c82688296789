namespace MoonGarden.Game;

/// <summary>The battle scene: its managers, its lawn, its buttons and its canvases.</summary>
/// <remarks>Each part of the game adds what it owns through its own builder; the battle controller comes last.</remarks>
internal sealed class FightScene : IContent
{
    // The lawn-wide sensors, in world units: from behind the mowers to the right edge of the view.
    private static readonly Rect LawnWide = Rect.Between(new Vector2(-7, -5.2f), new Vector2(9.6f, 4.4f));

    public void Declare(Content content) => content.Scene("Fight", root =>
    {
        root.Part("Camera").Add(new CameraMove());

        Node battle = root.Child("Battle");
        battle.Child("Background").Add(new BackgroundManager());
        battle.Child("Ground").Add(new GroundManager());
        battle.Child("Appear").Add(new AppearManager());
        battle.Child("Fences").Add(new FenceManager());
        battle.Child("Effects").Add(new EffectManager());
        battle.Child("Events").Add(new EventManager());
        battle.Child("FlowersOtherSide").Add(new FlowersOtherSideManager());
        Assets.Template("Weather/Sky")!.Create(battle);
        Assets.Template("Decorations/Lawn")!.Create(battle);
        battle.Child("Bullets").Add(new BulletManager());
        battle.Child("Lawn").Add(new LawnGridList());
        Node cursor = battle.Child("Cursor");
        cursor.Add(new HandheldManager(cursor));
        battle.Child("GlobalPlant").Add(new GlobalPlant(Sensor(battle, "PlantSensor", CampType.Zombie)));
        battle.Child("GlobalZombie").Add(new GlobalZombie(Sensor(battle, "ZombieSensor", CampType.Plant)));

        Node hud = root.ScreenCanvas("Hud");
        Node windows = root.ScreenCanvas("Windows", SortingLayer.Interface3);

        PlantsInBattle.Build(battle);
        ZombiesInBattle.Build(battle);
        HudInBattle.Build(battle, hud);

        battle.Add(BattleControls.Build(hud, windows));
    });

    private static RangeBiology Sensor(Node battle, string name, CampType camp)
    {
        Node sensor = battle.Child(name, LawnWide.Center.X, LawnWide.Center.Y);
        sensor.Add(new BoxArea(Layers.Range(camp), LawnWide.Width, LawnWide.Height));
        return sensor.Add(new RangeBiology(camp, RangeType.NoLimit) { isAir = true });
    }
}
