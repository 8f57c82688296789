using System.Reflection;

namespace MoonGarden.Engine;

/// <summary>Everything that the game declares in code, by name. Declaring a name twice is an error.</summary>
public sealed class Content
{
    internal SortedDictionary<string, Template> Templates { get; } = new(StringComparer.Ordinal);
    internal SortedDictionary<string, Action<Node>> Scenes { get; } = new(StringComparer.Ordinal);
    internal SortedDictionary<string, string> Aliases { get; } = new(StringComparer.Ordinal);

    /// <param name="name">Without "Prefab/".</param>
    public void Template(string name, Action<Node> build) => Template(new Template(name, build));

    public void Template(Template template) => Templates.Add(template.Path, template);

    /// <param name="build">Given the scene's root, which already has a child "Camera".</param>
    public void Scene(string name, Action<Node> build) => Scenes.Add(name, build);

    /// <summary>Gives a further name to a picture, a look or a part.</summary>
    public void Picture(string name, string source) => Aliases.Add(name, source);

    internal static Content Of(Assembly game)
    {
        var content = new Content();
        foreach (Type type in game.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContent))))
            ((IContent)Activator.CreateInstance(type)!).Declare(content);
        return content;
    }
}
