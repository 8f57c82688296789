using System.Reflection;
using System.Runtime.CompilerServices;

namespace MoonGarden.Game;

/// <summary>
/// Has the runtime compile a battle's code while the battle loads, so that the first wave and the first of a kind to
/// walk on do not spend their frame compiling. Compiling runs nothing, so the battle goes exactly as it would have.
/// </summary>
public static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Once compiled, code stays compiled: a type is seen to once a run.
    private static readonly HashSet<Type> s_warmed = [];

    /// <summary>
    /// The types, their bases within the game and its engine, and the closures and iterators they hold. A collection
    /// of the game's values, such as a list of a struct, has code of its own and may be named here too.
    /// </summary>
    public static void Code(IEnumerable<Type> types)
    {
        foreach (Type type in types)
            Warm(type, named: true);
    }

    /// <summary>The code of the plants with these names, found as the game names their types.</summary>
    public static void Plants(IEnumerable<string> plantNames) =>
        Code(plantNames.SelectMany(name => (string[])[name, name + "Shape"])
            .Select(name => typeof(PlantBase).Assembly.GetType($"{typeof(PlantBase).Namespace}.{name}"))
            .OfType<Type>());

    private static void Warm(Type? type, bool named = false)
    {
        for (; type is not null && (named || IsOurs(type)) && s_warmed.Add(type); type = type.BaseType, named = false)
        {
            if (type.ContainsGenericParameters)
                continue;

            // Type initialisers are left out: compiling must run nothing.
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters
                    && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }

            foreach (Type nested in type.GetNestedTypes(Declared))
                Warm(nested);
        }
    }

    private static bool IsOurs(Type type) => type.Assembly == typeof(Warmup).Assembly || type.Assembly == typeof(Node).Assembly;
}
