namespace MoonGarden.Game;

// How a battle ends: the defeat with its eaten brain and dialog, or the trophy. The first outcome stands.
public sealed partial class GameManager
{
    // The trophy lands at least this far inside the view, in world units, so that it can always be clicked.
    private const float TrophyMarginX = 1.2f;
    private const float TrophyMarginTop = 1.6f;
    private const float TrophyMarginBottom = 0.8f;

    private enum Outcome { Open, Lost, Won }

    private Outcome _outcome;
    private bool _gameOverShown;
    private int _brainCount;

    public bool hasJumpedTrophy;

    public int BrainCount => _brainCount;

    /// <summary>A defeat has begun or the trophy was collected: nothing can change the result any more.</summary>
    public bool IsSettled => _outcome != Outcome.Open;

    public void BrainCountChange(int count) => _brainCount += count;

    /// <summary>
    /// Starts the defeat: the state Death (the house door opens), the upgrade panel closes, the music stops and the game
    /// pauses. The caller goes on with its own road to the dialog.
    /// </summary>
    /// <returns>False, and nothing happens, when the battle already has its outcome.</returns>
    public bool Defeat()
    {
        if (_outcome != Outcome.Open)
            return false;
        ChangeGameState(GameState.Death);
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.Close();
        Tool.PauseMusic();
        Pause(true);
        return true;
    }

    /// <summary>Settles the battle as won when the player takes the trophy.</summary>
    /// <returns>False when a defeat has begun: the trophy can no longer be taken.</returns>
    public bool CollectTrophy()
    {
        if (_outcome == Outcome.Lost)
            return false;
        _outcome = Outcome.Won;
        return true;
    }

    /// <summary>The zombie eats the brain; the game-over dialog follows 5 s later.</summary>
    public void EatBrain()
    {
        if (EatBrainOverlay is { } overlay)
        {
            overlay.Active = true;
            if (overlay.Find("EatBrain") is { } brain)
            {
                brain.Scale = Vector2.Zero;
                brain.TweenScale(2.7f, 0.5f).Eased(Ease.Linear).InRealTime()
                    .OnComplete(() => brain.TweenShake(20, 1).InRealTime());
            }

            if (overlay.Find("Mask") is { } mask)
            {
                mask.Alpha = 0;
                mask.TweenAlpha(0.7f, 0.5f).Eased(Ease.Linear).InRealTime();
            }
        }

        this.After(5, GameOver).InRealTime();
    }

    /// <summary>Pauses and asks whether to go home or play the level again. Asked once.</summary>
    public void GameOver()
    {
        if (_outcome == Outcome.Won)
            return;
        Pause(true);
        if (_gameOverShown)
            return;
        _gameOverShown = true;
        Node dialog = Tool.PrefabGet(DialogWindowTemplate).Create(CanvasTransform ?? Node);
        dialog.Get<DialogWindow>()?.Init(
            "游戏结束", () => Tool.SceneChange("Home"), () => Tool.SceneChange("Fight"), "主菜单", "重新开始");
        MakeRoomForTheQuestion(dialog);
    }

    /// <summary>The eaten brain's picture draws back above the question, which stands below it, so that neither hides the
    /// zombie's face or the ribbon's words.</summary>
    private void MakeRoomForTheQuestion(Node dialog)
    {
        if (EatBrainOverlay?.Find("EatBrain") is not { } brain)
            return;
        brain.KillTweens();
        brain.TweenScale(1.55f, 0.35f).Eased(Ease.OutQuad).InRealTime();
        brain.TweenLocalPosition(new Vector2(0, 250), 0.35f).Eased(Ease.OutQuad).InRealTime();
        dialog.LocalPosition = new Vector2(0, -255);
    }

    /// <summary>Throws the trophy from where the last zombie fell, toward the middle of the lawn. Once a battle.</summary>
    public void TrophyJump(Vector2 position)
    {
        if (hasJumpedTrophy || _outcome == Outcome.Lost)
            return;
        hasJumpedTrophy = true;

        Node trophy = Tool.PrefabGet(TrophyTemplate).Create(Node, position);
        trophy.Z = -6;
        Vector2 target = position + new Vector2(position.X > 0 ? -1.2f : 1.2f, position.Y > 0 ? -0.8f : 0.8f);
        trophy.TweenJump(InView(target), 1, 0.75f);
    }

    /// <summary>Closes the shovel and the conveyor when the level goes straight on to another.</summary>
    public void NextStage()
    {
        if (PlantingManager.Instance.Exists())
            PlantingManager.Instance.OpenShovel(false);
        if (Level.conveyor && Conveyor.Instance.Exists())
            Conveyor.Instance.Node.Active = false;
    }

    private Vector2 InView(Vector2 point)
    {
        Vector2 centre = Node.Scene.Camera.Position;
        Vector2 half = Scene.ViewSize / 2;
        return new Vector2(
            Math.Clamp(point.X, centre.X - half.X + TrophyMarginX, centre.X + half.X - TrophyMarginX),
            Math.Clamp(point.Y, centre.Y - half.Y + TrophyMarginBottom, centre.Y + half.Y - TrophyMarginTop));
    }
}
