namespace MoonGarden.Game;

/// <summary>The big texts over the lawn: the three beats that open a fight, and the warnings of a huge and of the final wave.</summary>
public sealed class RemindText(Label textComponent, Image? brush = null) : Singleton<RemindText>
{
    private readonly Label _textComponent = textComponent;

    /// <summary>An ink stroke behind the text, as wide as the text and growing with it.</summary>
    private readonly Image? _brush = brush;

    private readonly Dictionary<RemindTextType, TextProperties> _textDictionary = new()
    {
        [RemindTextType.Ready] = new("准备...", 0.8f, 1.1f, 0.65f, 0, Ease.OutQuad),
        [RemindTextType.Place] = new("安放...", 0.8f, 1.1f, 0.65f, 0, Ease.OutQuad),
        [RemindTextType.Plant] = new("植物！", 1.3f, 1.3f, 0.78f, 0, Ease.OutQuad),
        [RemindTextType.BigWave] = new("一大波僵尸即将来袭！", 2, 0.8f, 1, 2, Ease.Linear),
        [RemindTextType.BigEndWave] = new("一大波僵尸即将来袭！", 2, 0.8f, 1, 2, Ease.Linear),
        [RemindTextType.EndWave] = new("最后一波攻势", 2, 0.8f, 1, 2, Ease.Linear),
    };

    public string Shown => _textComponent.Text;

    /// <summary>In game time. A later text takes the label over; what earlier ones still have to do is done at its time.</summary>
    public void Create(RemindTextType type)
    {
        TextProperties p = _textDictionary[type];
        Node label = _textComponent.Node;
        _textComponent.Text = p.content;
        label.Scale = new Vector2(p.initialScale);
        label.TweenScale(p.targetScale, p.duration).Eased(p.easeType).OnComplete(() =>
        {
            if (p.delayEmpty > 0)
                this.After(p.delayEmpty, () => Empty(p.content));
            else
                Empty(p.content);

            if (type == RemindTextType.BigEndWave)
                this.After(4, () => Create(RemindTextType.EndWave));
            else if (type == RemindTextType.Ready)
                Create(RemindTextType.Place);
            else if (type == RemindTextType.Place)
                Create(RemindTextType.Plant);
        });
    }

    protected override void Update()
    {
        if (_brush is null)
            return;

        bool shown = _textComponent.Text.Length > 0;
        _brush.Node.Active = shown;
        if (!shown)
            return;
        _brush.Node.Scale = _textComponent.Node.Scale;
        _brush.Size = new Vector2(_textComponent.TextSize.X * 1.2f + 140, 190);
    }

    private void Empty(string content)
    {
        if (_textComponent.Text == content)
            _textComponent.Text = "";
    }
}
