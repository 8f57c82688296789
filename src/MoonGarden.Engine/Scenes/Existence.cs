using System.Diagnostics.CodeAnalysis;

namespace MoonGarden.Engine;

/// <summary>The test for a reference that may be null or may have outlived its object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Node.IsGone: false };
}
