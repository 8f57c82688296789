/*
 * Declares the two link effects, which differ in their pictures and in the component that drives
 * them. Build makes the shared nodes, and each template hands them to its own component. The links
 * stay idle until Init is called on that component with the members to tie.
 */
namespace MoonGarden.Game;

/// <summary>The cherry bomb's links: red cherries on a green vine between two zombies, gold ones between a plant and a zombie.</summary>
internal sealed class SiameseTemplates : IContent
{
    private static readonly Clip Twinkle = Clip.Looping(1.2f).Pulse("", 0.15f).Sway("", 15);

    public void Declare(Content content)
    {
        content.Template("Effect/Siamese", node =>
        {
            var (fruit1, fruit2, line, star) = Build(node, "");
            node.Add(new Siamese(fruit1, fruit2, line, star));
        });
        content.Template("Effect/SiamesePlant", node =>
        {
            var (fruit1, fruit2, line, star) = Build(node, "#Plant");
            node.Add(new SiamesePlant(fruit1, fruit2, line, star));
        });
    }

    /// <summary>
    /// The four results share one type, so the compiler would not notice a changed order; it has to
    /// match the constructors of Siamese and SiamesePlant. The sprite orders 0, 1 and 2 put the
    /// vine lowest, then the cherries, then the star.
    /// </summary>
    private static (Node, Node, Node, Node) Build(Node node, string look)
    {
        node.AddGroup(SortingLayer.Interface, 0);
        Node line = node.Child("Line");
        line.AddSprite("Effect/SiameseLine" + look, SortingLayer.Interface, 0);
        Node fruit1 = node.Child("Fruit1");
        fruit1.AddSprite("Effect/SiameseFruit" + look, SortingLayer.Interface, 1);
        Node fruit2 = node.Child("Fruit2");
        fruit2.AddSprite("Effect/SiameseFruit" + look, SortingLayer.Interface, 1);
        Node star = node.Child("Star");
        star.AddSprite("Effect/SiameseStar" + look, SortingLayer.Interface, 2);
        star.Animate(Twinkle);
        return (fruit1, fruit2, line, star);
    }
}
