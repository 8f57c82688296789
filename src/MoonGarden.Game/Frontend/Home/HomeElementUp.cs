namespace MoonGarden.Game;

/// <summary>The hanging sign of the adventure, and the vases of flowers beside it.</summary>
public sealed class HomeElementUp(VaseFlower[] flowers, Label chapterText, Label levelText, Image emblem) : Component
{
    public void SetChapterAndLevel()
    {
        Venture venture = PlaceOf(GeneralCache.GetVentureIndex());
        chapterText.Text = $"第{venture.chapter}章";
        levelText.Text = $"第{venture.level}关";
        emblem.Picture = Assets.Picture(Emblem(venture.chapter));
    }

    /// <summary>The picture of a chapter's tile: the rabbits' cottage, then the dusk paddy.</summary>
    public static string Emblem(int chapter) => chapter >= 2 ? "Frontend/Emblem/Venture2" : "Frontend/Emblem/Venture1";

    /// <summary>The place that the saved index names; an index that names none shows the first.</summary>
    public static Venture PlaceOf(int index) => VentureList.GetVenture(index >= 0 && index < VentureList.list.Count ? index : 0);

    public void FlowersFinished(int index)
    {
        if (index >= 0 && index < flowers.Length)
            flowers[index].ResetFlower();
    }

    protected override void Start() => SetChapterAndLevel();
}
