using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace MoonGarden.Engine;

/// <summary>
/// Asks the processor for an object's first bytes ahead of their use. A walk over thousands of objects is a chase from one
/// to the next, and the frame's drawing leaves few of them in the caches: asked for early, they arrive together.
/// </summary>
internal static class Memory
{
    /// <summary>Three cache lines: most of a node, a component or a drawable.</summary>
    public static unsafe void Prefetch(object? thing)
    {
        if (!Sse.IsSupported || thing is null)
            return;
        byte* at = (byte*)Unsafe.As<object?, nint>(ref thing);
        Sse.Prefetch0(at);
        Sse.Prefetch0(at + 64);
        Sse.Prefetch0(at + 128);
    }
}
