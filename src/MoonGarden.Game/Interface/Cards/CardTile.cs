using System.Globalization;

namespace MoonGarden.Game;

/// <summary>The looks of a packet in the seed cabinet or in the chosen row: figure, packet and price, greyed when off.</summary>
public sealed class CardTile(Image image, Image plantImage, Label sunText) : Component
{
    /// <summary>A packet that is off, and its figure, show at half their brightness.</summary>
    public const float DisabledGrey = 0.5f;

    public static readonly Template Template = new("Interface/CardTile", Build);

    public Image Image { get; } = image;

    public Image PlantImage { get; } = plantImage;

    public Label SunText { get; } = sunText;

    public Button Button => Image.Node.Require<Button>();

    /// <summary>Packet, figure and price of a base card of that name.</summary>
    public void Show(CardType cardType, string name)
    {
        IllustratedPlantData plant = IllustratedPlantDataList.GetIllustratedPlantData(name);
        bool isPlant = cardType == CardType.Plant && plant.Exists;
        Image.Picture = Assets.Picture(CardArt.Frame(isPlant && plant.isProp, plant.propType, isPlant && plant.isFlash, false, 0));
        PlantImage.Picture = CardArt.Figure(cardType, name);
        int sun = cardType == CardType.Zombie ? IllustratedZombieDataList.GetIllustratedZombieData(name).sun : plant.sun;
        SunText.Text = sun.ToString(CultureInfo.InvariantCulture);
    }

    public void Tint(float grey)
    {
        Image.Color = Color.Grey(grey);
        PlantImage.Color = Color.Grey(grey);
    }

    private static void Build(Node node)
    {
        // The figure and price ride on the packet, so that they swell with it under the pointer.
        Image packet = node.Image("Interface/Cards/Card#0", 0, 0, CardTemplate.Width, CardTemplate.Height);
        Image figure = packet.Node.Figure(null, 0, 12, 76, 72);
        Label cost = packet.Node.Text("", 26, 7, -41, 62, 26);
        // The packet greys itself when it is off, with its figure, so the button adds no dimming of its own.
        packet.Node.Add(new Button { Swell = 0.06f, OffTint = Color.White });
        node.Add(new CardTile(packet, figure, cost));
    }
}
