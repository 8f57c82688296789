namespace MoonGarden.Game;

/// <summary>Lets the fall clip, on the flower's figure, shed the petals and tell the sign that the flower stands again.</summary>
internal sealed class VaseFlowerLink(Action finished, ParticleStyle petals) : Component
{
    public void Shed() =>
        Node.Part("bloom").Child("Petals").Add(new Particles(petals) { Layer = SortingLayer.Interface, RemovesNode = true });

    public void Finish() => finished();
}
