namespace MoonGarden.Playtest;

/// <summary>Clicks anywhere and presses any key, at random, from a chance of its own: nothing it does may break the game.</summary>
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
                game.Press(Keys[_dice.Next(Keys.Length)]);
                break;
            case 1:
                game.Click(point, PointerButton.Secondary);
                break;
            case 2:
                game.Hold(point, (float)_dice.NextDouble());
                break;
            default:
                game.Point(point);
                game.Click(point);
                break;
        }
    }
}
