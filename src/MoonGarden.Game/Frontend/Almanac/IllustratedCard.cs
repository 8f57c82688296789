/*
 * Create builds the card's face and ties its click to OnClick, which fills the page through
 * IllustratedPlant and then opens, moves or shuts the shared UpgradePathFrame. The card is made at
 * the origin, and the caller sets its place afterwards.
 */
namespace MoonGarden.Game;

/// <summary>A plant's seed card in the almanac's grid: it opens the plant's page and its upgrade paths.</summary>
public sealed class IllustratedCard(IllustratedPlant page, UpgradePathFrame frame) : Component
{
    public const float Width = 94, Height = 122;

    public IllustratedPlantData Plant { get; private set; }

    public static IllustratedCard Create(Node parent, IllustratedPlantData plant, IllustratedPlant page, UpgradePathFrame frame)
    {
        Image face = parent.Image("Interface/Cards/Card", 0, 0, Width, Height).Named(plant.plantName);
        string? picture = AlmanacFigures.PlantPicture(plant.plantName);
        if (picture is null)
            face.Node.Text(plant.plantNickName, 24, 0, 12, 80, 72).LeastFontSize = 22;
        else
            face.Node.Figure(picture, 0, 12, 80, 80);
        face.Node.Text(plant.plantName == "Quincelet" ? "" : plant.sun.ToString(), 24, 0, -46, 80);
        IllustratedCard card = face.Node.Add(new IllustratedCard(page, frame) { Plant = plant });
        face.OnClick(card.OnClick);
        face.Node.Add(new ButtonSound());
        return card;
    }

    public void OnClick()
    {
        // The plant itself is shown on each tap, so the tap that shuts the sheet also replaces a
        // stage chosen on it.
        page.CreatePlant(Plant);
        frame.ShowElementObject(this, Node.LocalPosition, Plant.plantName);
        FrontSound.Tap();
    }
}
