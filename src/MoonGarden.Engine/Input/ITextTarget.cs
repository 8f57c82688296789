namespace MoonGarden.Engine;

/// <summary>A control that can be typed into; see <see cref="Input.TextTarget"/>.</summary>
public interface ITextTarget
{
    void OnText(string text);

    void OnComposition(string text);

    void OnKey(Key key);

    /// <summary>A press is about to go to <paramref name="pressed"/>, or to nothing: the moment to end an edit.</summary>
    void OnPress(Node? pressed);
}
