namespace MoonGarden.Game;

/// <summary>Slides the camera right to show the coming zombies, and back when the battle is prepared.</summary>
public sealed class CameraMove : Component
{
    // Where the camera looks at the zombies' side of the lawn, in world units.
    private const float LookingX = 6;

    private bool _target;

    protected override void Start() => GameManager.Instance.OnGameStateChange += GameStateChange;

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= GameStateChange;
    }

    public void GameStateChange(GameState state)
    {
        if (state is GameState.Plant or GameState.Zombie)
            Angle(true);
        else if (state == GameState.Prepare)
            Angle(false);
    }

    /// <summary>Slides in real time, so it moves while the game time stands still too.</summary>
    public void Angle(bool target)
    {
        if (target == _target)
            return;
        _target = target;
        Node.KillTweens();
        Node.TweenX(target ? LookingX : 0, 1).Eased(Ease.OutQuad).InRealTime();
    }
}
