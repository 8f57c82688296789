namespace MoonGarden.Game;

public static class GameApp
{
    public const string Title = "月下花园";
}
