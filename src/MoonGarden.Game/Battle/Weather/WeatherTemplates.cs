namespace MoonGarden.Game;

/// <summary>The sky over the battle, and the drops, petals and flashes that it lends out of the pool.</summary>
internal sealed class WeatherTemplates : IContent
{
    // Above every figure on the lawn and below the interface.
    public const int SkyOrder = 30000;

    private static readonly Color[] RainTints = [Color.Hex("#dfe9ff"), Color.Hex("#c9dbff"), Color.Hex("#eef3ff"), Color.Hex("#b8ccf2")];
    private static readonly Color[] AcidTints = [Color.Hex("#b6f26a"), Color.Hex("#9fe05a"), Color.Hex("#d2f78a"), Color.Hex("#8fd25c")];
    private static readonly float[] RainLengths = [0.9f, 1.1f, 0.75f, 1.3f];

    // Osmanthus gold, peach, plum, pear white, crabapple and lilac.
    private static readonly Color[] PetalTints =
        [Color.Hex("#ffd35a"), Color.Hex("#ffb3c1"), Color.Hex("#f27ea0"), Color.Hex("#fff7ea"), Color.Hex("#ff8a7a"), Color.Hex("#d6b6f2")];

    private static readonly Clip Roar = Clip.Lasting(1.2f).Fade("flash", (0, 0), (0.08f, 0.55f), (0.2f, 0.1f), (0.3f, 0.45f), (1.2f, 0));

    private static readonly AnimationGraph Sky = new AnimationGraph()
        .State("Still", Clip.Looping(1).Hide("flash"))
        .State("Roar", Roar, then: "Still")
        .On("Roar", to: "Roar");

    private static readonly ParticleStyle SplashStyle = new("Particle/Drop")
    {
        Burst = 3, Speed = (0.8f, 1.6f), Direction = (40, 140), Size = (0.12f, 0.2f), Life = (0.15f, 0.25f), Gravity = 8, Duration = 0,
    };

    public void Declare(Content content)
    {
        content.Template("Weather/Sky", BuildSky);
        for (int n = 1; n <= 8; n++)
        {
            int look = (n - 1) % 4;
            Color tint = n > 4 ? AcidTints[look] : RainTints[look];
            float length = RainLengths[look];
            content.Template("Weather/Rain" + n, node =>
            {
                Sprite drop = node.AddSprite("Weather/Raindrop", SortingLayer.Subject, SkyOrder + 1);
                drop.Color = tint with { A = 0.75f };
                node.Scale = new Vector2(1, length);
            });
        }

        for (int n = 1; n <= 6; n++)
        {
            Color tint = PetalTints[n - 1];
            float size = 0.6f + 0.12f * (n % 3);
            content.Template("Weather/Flower" + n, node =>
            {
                node.AddSprite("Weather/Blossom", SortingLayer.Subject, SkyOrder + 2).Color = tint;
                node.Scale = new Vector2(size);
            });
        }

        for (int n = 1; n <= 2; n++)
        {
            string picture = "Weather/Lightning" + n;
            // Drawn plainly rather than added to the light, so that its inked edge shows against the grass.
            content.Template(picture, node => node.AddSprite(picture, SortingLayer.Subject, SkyOrder + 3));
        }
    }

    /// <summary>A pooled object. It keeps the name its template gave it, which is the queue it goes back to.</summary>
    public static Node FromPool(string template, Node parent) => Tool.ObjectPoolGet(Tool.PrefabGet(template), parent);

    /// <summary>A drop that lands bursts into a few droplets and goes back to the pool.</summary>
    public static void Splash(Node drop)
    {
        if (!drop.Exists())
            return;
        if (drop.Parent is { } parent)
            parent.Child("Splash", drop.Position.X, drop.Position.Y)
                .Add(new Particles(SplashStyle) { Layer = SortingLayer.Subject, Order = SkyOrder + 1, RemovesNode = true });
        Tool.ObjectPoolSet(drop);
    }

    private static void BuildSky(Node node)
    {
        node.Add(new WeatherManager());
        // The cloud sails high over the rows; its shade falls soft and wide across the whole lawn, not dark on its top rows.
        Node cloud = node.Child("Cloud", 0, 20);
        cloud.AddSprite("Weather/CloudShade", SortingLayer.Subject, SkyOrder);

        // The whole lawn whitens for a moment when the sky roars.
        Node flash = node.Child("flash");
        Sprite white = flash.AddSprite("Particle/Glow", SortingLayer.Subject, SkyOrder + 4);
        white.Size = new Vector2(60, 40);
        white.Color = Color.Hex("#f4f0ff");
        white.Additive = true;
        Animator sky = node.Animate(Sky);

        WeatherThunder thunder = node.Child("Thunder").Add(new WeatherThunder(sky));
        node.Child("Wind").Add(new WeatherWind());
        WeatherRain rain = node.Child("Rain").Add(new WeatherRain { Thunder = thunder });
        node.Child("Cloudy").Add(new WeatherCloudy(cloud, rain));
    }
}
