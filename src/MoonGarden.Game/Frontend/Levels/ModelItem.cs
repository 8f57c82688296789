namespace MoonGarden.Game;

/// <summary>A mode's tile in the mode list: it makes the mode current and opens its level list.</summary>
public sealed class ModelItem : Component
{
    private Model _model = null!;

    public Model Model => _model;

    public static ModelItem Create(Node parent, Model model, float x, float y, float scale)
    {
        ModelItem? item = null;
        Button face = Plaque.Create(parent, model.name, model.title, "Model/" + model.name, x, y, () => item!.OnClick(), scale);
        Badge.Pin(face.Node.Parent!, 78, 100, 58);
        item = face.Node.Parent!.Add(new ModelItem());
        item.Init(model);
        return item;
    }

    public void Init(Model model) => _model = model;

    public void OnClick()
    {
        FrontSound.Tap();
        ModelList.currentModel = _model.name;
        Tool.SceneChange(SelectionScenes.LevelList);
    }
}
