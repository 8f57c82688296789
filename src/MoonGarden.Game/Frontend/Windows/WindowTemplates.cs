namespace MoonGarden.Game;

/// <summary>The windows that other screens open over themselves.</summary>
internal sealed class WindowTemplates : IContent
{
    public void Declare(Content content)
    {
        content.Template("Window/Dialog", node => node.Add(new DialogWindow()));
        content.Template("Window/Setup", node => node.Add(new SetupWindow()));
    }
}
