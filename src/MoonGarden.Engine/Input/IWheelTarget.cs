namespace MoonGarden.Engine;

/// <summary>A control that the wheel turns while the pointer is on it or on anything below it.</summary>
public interface IWheelTarget
{
    void OnWheel(float notches);
}
