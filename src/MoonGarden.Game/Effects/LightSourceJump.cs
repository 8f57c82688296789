namespace MoonGarden.Game;

/// <summary>A mote of light thrown in an arc onto a plant, which gains light sources; on an emptied cell it becomes a sun.</summary>
public sealed class LightSourceJump : Component
{
    private float _jumpHeight;

    /// <summary>Units a second along the jump.</summary>
    public float MoveSpeed { get; init; } = 6;

    public float JumpHeight { init => _jumpHeight = value; }

    /// <summary>Seconds of growing as it leaves, and of shrinking as it lands.</summary>
    public float ScaleDuration { get; init; } = 0.25f;

    /// <summary>Light sources given; 3 also makes the sun of an emptied cell a standard one.</summary>
    public int LightValue { get; init; } = 1;

    private int _gridX, _gridY;

    public void Init(int gridX, int gridY, Vector2 startPosition, Vector2 endPosition)
    {
        (_gridX, _gridY) = (gridX, gridY);
        Node.Position = startPosition;
        Node.Scale = Vector2.Zero;
        _jumpHeight += Rng.Range(-0.4f, 0.4f);
        float seconds = (Vector2.Distance(startPosition, endPosition) + 2 * _jumpHeight) / MoveSpeed;
        Node.TweenJump(endPosition, _jumpHeight, seconds).Eased(Ease.Linear).OnComplete(Land);
        Node.TweenScale(1, ScaleDuration).Eased(Ease.Linear);
        Run(ShrinkBefore(seconds));
        Tool.PlaySound("LightSource");
    }

    private IEnumerable<Wait> ShrinkBefore(float seconds)
    {
        yield return Tool.waitForSecondsGet(MathF.Max(seconds - ScaleDuration, 0));
        Node.TweenScale(0, ScaleDuration).Eased(Ease.Linear);
    }

    private void Land()
    {
        List<PlantBase> plants = PlantingManager.Instance.GetPlants(_gridX, _gridY);
        if (plants.Count == 0)
        {
            SunManager.Instance.PlantProduceSun(Node.Position, SunColorType.Yellow,
                LightValue == 3 ? SunSizeType.Standard : SunSizeType.Small, SunAppearancesType.Enlarge);
        }
        else
        {
            plants[0].AddLightSource(LightValue);
            Node.KillTweens();
        }

        Node.Destroy();
    }
}
