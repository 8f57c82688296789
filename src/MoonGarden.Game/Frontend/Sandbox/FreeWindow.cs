namespace MoonGarden.Game;

/// <summary>The plain editor of the free battle: title, map, glove, sun and card recharge.</summary>
public sealed class FreeWindow : PlainWindow<FreeData>
{
    public const string SceneName = "FreeWindow";
    public const int maxSun = 999999;

    public FreeData freeData => Data;

    protected override string Heading => "自由战斗";
    protected override GameplayType Gameplay => GameplayType.Free;
    protected override int MaxSun => maxSun;

    public static FreeWindow Create(Node parent)
    {
        FreeWindow editor = parent.Child("FreeWindow").Add(new FreeWindow());
        editor.Open(300, 120);
        return editor;
    }

    protected override FreeData Load() => FreeCache.GetData();

    protected override void Store(FreeData data) => FreeCache.SetData(data);

    protected override void Forget() => FreeCache.DeleteData();
}
