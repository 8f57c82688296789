namespace MoonGarden.Game;

/// <summary>The battle scene: its managers, its lawn and its canvases.</summary>
internal sealed class FightScene : IContent
{
    public void Declare(Content content) => content.Scene("Fight", root =>
    {
        root.Part("Camera").Add(new CameraMove());

        Node battle = root.Child("Battle");
        battle.Child("Background").Add(new BackgroundManager());
        battle.Child("Ground").Add(new GroundManager());
        battle.Child("Effects").Add(new EffectManager());
        battle.Child("Bullets").Add(new BulletManager());
        battle.Child("Lawn").Add(new LawnGridList());
        battle.Child("Cursor").Add(new HandheldManager());
        battle.Child("GlobalPlant").Add(new GlobalPlant());
        battle.Child("GlobalZombie").Add(new GlobalZombie());

        Node hud = root.ScreenCanvas("Hud");
        Node windows = root.ScreenCanvas("Windows", SortingLayer.Interface3);

        PlantsInBattle.Build(battle);
        ZombiesInBattle.Build(battle);
        HudInBattle.Build(battle, hud);

        battle.Add(new GameManager());
    });
}
