namespace MoonGarden.Game;

/// <summary>The mode list: a tile for every mode of the catalogue, in its order, in rows of seven.</summary>
public sealed class ModelListBox : Component
{
    private const int Columns = 7;

    protected override void Awake()
    {
        int count = ModelList.list.Count;
        int rows = (count + Columns - 1) / Columns;
        for (int i = 0; i < count; i++)
        {
            int row = i / Columns, column = i % Columns;
            int inRow = Math.Min(Columns, count - row * Columns);
            ModelItem.Create(Node, ModelList.list[i], (column - (inRow - 1) / 2f) * 250, ((rows - 1) / 2f - row) * 330, 1);
        }
    }
}
