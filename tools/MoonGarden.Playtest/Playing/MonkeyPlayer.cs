namespace MoonGarden.Playtest;

/// <summary>
/// Clicks anywhere and presses any key, at random, from a chance of its own: nothing it does may break the game. It stays in
/// the stage it was given, so that a run tries the battle rather than the way back to the menus (the wanderer tries those):
/// it never presses the way out of the pause menu, nor the menu button or its key before the fight, which leave at once.
/// </summary>
public sealed class MonkeyPlayer(int seed) : Player
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Random _dice = new(seed);

    public override float Pause => 0.1f;

    public override void Act(HeadlessGame game)
    {
        Vector2 half = Scene.ViewSize / 2;
        Vector2 point = Scenes.Top.Camera.Position + new Vector2(
            (float)(_dice.NextDouble() * 2 - 1) * half.X, (float)(_dice.NextDouble() * 2 - 1) * half.Y);
        switch (_dice.Next(10))
        {
            case 0:
                Key key = Keys[_dice.Next(Keys.Length)];
                if (key != Key.Escape || Fighting())
                    game.Press(key);
                break;
            case 1:
                game.Click(point, PointerButton.Secondary);
                break;
            case 2:
                if (!LeavesTheStage(game, point))
                    game.Hold(point, (float)_dice.NextDouble());
                break;
            default:
                game.Point(point);
                if (!LeavesTheStage(game, point))
                    game.Click(point);
                break;
        }
    }

    private static bool Fighting() => GameManager.Instance.Exists() && GameManager.Instance.GameState == GameState.Fight;

    private static bool LeavesTheStage(HeadlessGame game, Vector2 point) =>
        On(game.Find("主菜单"), point) || (!Fighting() && On(game.Find("菜单"), point));

    private static bool On(Node? button, Vector2 point) => button?.Get<Widget>()?.WorldRect.Contains(point) == true;
}
