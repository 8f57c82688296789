/*
 * Registers the spark, arc and ash effects as content templates. Most go through Build, which
 * gives a node its sorting group, rig, clip and component; the lightning is assembled by hand
 * because its sprites are resized after creation. Each clip's end handler looks up a component by
 * type and calls its removal method, so the component put on the node has to be the type that clip
 * names.
 */
namespace MoonGarden.Game;

/// <summary>The looks that remove themselves: ashes, sparks and arcs.</summary>
internal sealed class EffectTemplates : IContent
{
    // The remains stand a moment, blink, then fall to a smouldering pile that fades.
    private static readonly Clip Crumble = Clip.Lasting(2.2f)
        .Blink("eyes", 0.5f)
        .Move("head", (0.9f, 0, 0), (1.3f, -6, -70))
        .Turn("head", (0.9f, 0), (1.3f, 25))
        .Scale("body", (0.9f, 1, 1), (1.3f, 1.2f, 0.2f))
        .Fade("body head eyes", (1.1f, 1), (1.35f, 0))
        .Show("pile", 1.1f)
        .Fade("pile", (1.1f, 0), (1.3f, 1), (1.8f, 1), (2.2f, 0))
        .AtEnd<Ashes>(ashes => ashes.DestroyRealize());

    /// <summary>
    /// The two bolts flicker half a cycle apart. The fade reaches 0 at 0.6, the clip's full length,
    /// so the node has vanished before the end handler removes it.
    /// </summary>
    private static readonly Clip Jolt = Clip.Lasting(0.6f)
        .Flicker("bolt", 0.2f, 1, cycles: 5)
        .Flicker("bolt-2", 0, 1, cycles: 4, phase: 0.5f)
        .Pulse("glow", 0.2f, cycles: 3)
        .Fade("", (0, 1), (0.45f, 1), (0.6f, 0))
        .AtEnd<Palsy>(palsy => palsy.DestroySelf());

    private static readonly Clip Arc = Clip.Lasting(0.3f)
        .Flicker("Image", 0.4f, 1, cycles: 4)
        .Fade("", (0, 1), (0.2f, 1), (0.3f, 0))
        .AtEnd<Lightning>(arc => arc.DestroySelf());

    private static readonly Clip Spark = Clip.Lasting(0.35f)
        .Grow("burst", (0, 0.3f), (0.12f, 1.1f), (0.35f, 0.6f))
        .Spin("burst", 0.2f)
        .Fade("", (0, 1), (0.2f, 1), (0.35f, 0))
        .AtEnd<Numbness>(spark => spark.DestroySelf());

    public void Declare(Content content)
    {
        content.Template("Effect/Ashes", node => Build(node, "Effect/Ashes", Crumble, new Ashes()));
        content.Template("Effect/Palsy", node => Build(node, "Effect/Palsy", Jolt, new Palsy()));
        foreach (string colour in new[] { "Blue", "Red" })
        {
            string look = colour == "Red" ? "#Red" : "";
            // Both colours share the one Arc clip and differ only in pictures:
            // "Effect/LightningRed" draws "Effect/Lightning#Red".
            content.Template("Effect/Lightning" + colour, node =>
            {
                node.AddGroup(SortingLayer.Subject, 0);
                // Its creator sizes "Image" to (3.5 × the arc's length + 0.8, 3): the scale here turns that into the arc itself,
                // 0.9 tall, so that a three-unit jump shows the bolt unsquashed.
                Node image = node.Child("Image");
                image.Scale = new Vector2(1 / 3.5f, 0.3f);
                // Stand-by size for an arc of length 4: 14.8 by 3, which the scale above shows as
                // about 4.2 by 0.9. Lightning copies the bolt's size to the glow when it starts,
                // so a creator has only the bolt to resize.
                var size = new Vector2(3.5f * 4 + 0.8f, 3);
                Sprite bolt = image.Add(new Sprite(Assets.Picture("Effect/Lightning" + look)) { Size = size });
                Sprite glow = image.Child("Glow").Add(new Sprite(Assets.Picture("Effect/LightningGlow" + look)) { Size = size, Additive = true });
                node.Animate(Arc);
                node.Add(new Lightning(bolt, glow));
            });
            content.Template("Effect/Numbness" + colour, node => Build(node, "Effect/Numbness" + look, Spark, new Numbness()));
        }
    }

    /// <summary>
    /// The clip and effect must be a matching pair, such as Jolt with Palsy, or the clip's end
    /// finds no component to call.
    /// </summary>
    private static void Build(Node node, string rig, Clip clip, Component effect)
    {
        node.AddGroup(SortingLayer.Subject, 0);
        node.AddRig(rig);
        node.Animate(clip);
        node.Add(effect);
    }
}
