namespace MoonGarden.Game;

/// <summary>A frost circle on the ground where a frost ball struck: it chills the zombies of its row that stand in it.</summary>
/// <remarks>5 frost at once and every 0.3 s after, for <see cref="Seconds"/>; then it shrinks away.</remarks>
public sealed class MagicCircleGround(RangeBiology rangeBiology, Node look) : Component
{
    /// <summary>How long a circle lies on the lawn, in game seconds.</summary>
    public const float Seconds = 3;

    private const int Frost = 5;
    private const float FadeSeconds = 0.35f;

    private readonly float _freezeValueMax = 0.3f;
    private float _freezeValue;
    private float _life = Seconds;
    private bool _fading;

    public void Init(int gridY) => rangeBiology.Init(gridY);

    protected override void Start()
    {
        look.Scale = new Vector2(0.2f, 0.2f);
        look.TweenScale(new Vector2(1, 0.42f), 0.25f).Eased(Ease.OutBack);
        Tool.PlaySound("MagicCircle");
    }

    protected override void Update()
    {
        _freezeValue -= Time.Delta;
        if (_freezeValue <= 0)
        {
            _freezeValue = _freezeValueMax;
            foreach (BiologyBody body in rangeBiology.GetBiologyList())
            {
                if (body.Exists())
                    body.FreezeValue(Frost);
            }
        }

        _life -= Time.Delta;
        if (_life <= 0 && !_fading)
        {
            _fading = true;
            look.TweenScale(new Vector2(1.3f, 0.05f), FadeSeconds).Eased(Ease.InBack);
            look.TweenAlpha(0, FadeSeconds).OnComplete(Node.Destroy);
        }
    }
}
