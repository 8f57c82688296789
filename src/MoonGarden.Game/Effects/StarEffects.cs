/*
 * Registers the templates behind the falling star: the star itself in a plain and an advanced
 * form, the splash for each form's bullets, and the burst at the impact. SuperStar names the
 * splashes in its bullet data and asks EffectManager for the burst, so a template renamed here
 * must be renamed there too.
 */
namespace MoonGarden.Game;

/// <summary>The falling stars, the sparkles of star bullets, and the burst of a star's impact.</summary>
internal sealed class StarEffects : IContent
{
    /// <summary>The warning ring's size before its squash: the whole lawn, which the fall strikes.</summary>
    private const float WarningSize = 15;

    /// <summary>
    /// Speeds spread from 0.4 of the given one up to it, so a speed of 9 throws stars at 3.6 to 9.
    /// </summary>
    private static ParticleStyle Burst(int count, float speed, Color[] colours) => new("Particle/Star")
    {
        Burst = count, Speed = (speed * 0.4f, speed), Size = (0.3f, 0.7f), Life = (0.4f, 0.9f), Spin = (-400, 400),
        Drag = 1, Duration = 0, Colors = colours,
    };

    private static readonly Color[] Gold = [Color.Hex("#ffd23e"), Color.Hex("#fff08a"), Color.Hex("#ffffff")];
    private static readonly Color[] Violet = [Color.Hex("#b08aff"), Color.Hex("#e6dcff"), Color.Hex("#ffd23e")];

    public void Declare(Content content)
    {
        foreach ((string name, string look, bool advanced) in new[] { ("SuperStar", "", false), ("SuperStar2", "#2", true) })
        {
            content.Template("Effect/" + name, node =>
            {
                node.AddGroup(SortingLayer.Interface, 0);
                Node warning = node.Child("Warning");
                // SuperStar.Init tweens the warning's scale to (1, 0.4), so this square ring ends
                // 15 wide and 6 high.
                warning.Add(new Sprite(Assets.Picture("Particle/Ring")) { Size = new(WarningSize, WarningSize), Additive = true })
                    .Color = advanced ? Violet[0] : Gold[0];
                Node shape = node.Child("Shape");
                shape.AddSprite("Effect/SuperStar" + look);
                // The root stays at the strike point while only the shape falls, so bullets and
                // burst are centred on the root.
                node.Add(new SuperStar(node, shape, warning) { IsAdvanced = advanced });
            });
        }

        content.Template("Effect/StarParticles1", node => Splat.Build(node, Gold[0]));
        content.Template("Effect/StarParticles2", node => Splat.Build(node, Violet[0]));
        content.Template("Effect/BombSuperStar", node =>
        {
            node.Child("Gold").Add(new Particles(Burst(40, 9, Gold)) { Layer = SortingLayer.Interface, RemovesNode = true });
            node.Child("Glow").Add(new Particles(Burst(16, 4, Violet)) { Layer = SortingLayer.Interface, RemovesNode = true });
            node.Add(new RemoveAfter(1.2f));
        });
    }
}
