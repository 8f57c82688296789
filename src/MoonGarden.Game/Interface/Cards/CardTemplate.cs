/*
 * Builds a seed card's node tree once per created card and hands the pieces to the components that
 * drive them afterwards: CooldownEdge gets the shade and its edge line, Card gets those parts it
 * has to change. The shade starts with a fill of 0, and the edge and selection frame start
 * inactive, so a new card looks ready and unselected.
 */
namespace MoonGarden.Game;

/// <summary>The seed card, in canvas units: a paper packet with the figure, the price below and the cooldown's shade on top.</summary>
internal sealed class CardTemplate : IContent
{
    public const float Width = 90;
    public const float Height = 120;

    public static readonly Template Template = new("Interface/Card", Build);

    public void Declare(Content content) => content.Template(Template);

    private static void Build(Node node)
    {
        node.Add(new Widget(Width, Height));
        Node face = node.Child("Face");
        Image packet = face.Image("Interface/Cards/Card#0", 0, 0, Width, Height);
        Image figure = face.Figure(null, 0, 12, 76, 72);
        Label cost = face.Text("", 26, 7, -41, 62, 26);
        Image shade = face.Image("Interface/Cards/Cooldown", 0, 0, Width, Height);
        shade.FillMode = FillMode.FromTop;
        shade.Fill = 0;
        Image edge = face.Image("Interface/Cards/CooldownEdge", 0, 0, Width, 12);
        edge.Node.Active = false;
        face.Add(new CooldownEdge(shade, edge));
        // Hangs on the root, not on Face, and at 110 × 140 stands out ten units beyond the packet
        // on each side.
        Node selected = node.Image("Interface/Cards/Selected", 0, 0, 110, 140).Node;
        selected.Active = false;
        node.Add(new Card(packet, figure, cost, shade, selected, face));
    }
}
