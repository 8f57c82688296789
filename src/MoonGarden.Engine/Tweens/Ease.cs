namespace MoonGarden.Engine;

/// <summary>How a tween's progress follows its time. Each family lists in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InBack, OutBack, InOutBack,
}
