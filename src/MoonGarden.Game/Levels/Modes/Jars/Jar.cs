/*
 * Builds the entries of a level's jarArrangeList, one factory per kind of content, so that a level
 * reads as a table of column, row and content. Fields that a kind has no use for get null, zero or
 * an empty name here.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The jars of a jar level. A marked jar gives away which side its content is on.</summary>
internal static class Jar
{
    /// <summary>
    /// An unmarked jar gets JarType.Normal, the same as an unmarked zombie jar, so only marked:
    /// true shows the side.
    /// </summary>
    public static JarArrange Plant(int column, int row, string plant, string ability, bool marked = false) =>
        new(marked ? JarType.Plant : JarType.Normal, JarThing.Plant, column, row, plant, Ability(ability), sunCount: 0);

    /// <summary>
    /// A prop travels as JarThing.Plant under its own name; the null ability is what sets it apart
    /// from Plant's entries.
    /// </summary>
    public static JarArrange Prop(int column, int row, string prop) =>
        new(JarType.Normal, JarThing.Plant, column, row, prop, ability: null, sunCount: 0);

    /// <summary>
    /// Marking changes only the JarType; the content stays JarThing.Zombie either way.
    /// </summary>
    public static JarArrange Zombie(int column, int row, string zombie, bool marked = false) =>
        new(marked ? JarType.Zombie : JarType.Normal, JarThing.Zombie, column, row, zombie, ability: null, sunCount: 0);

    /// <summary>
    /// The count goes in the last argument, which the other factories fill with zero.
    /// </summary>
    public static JarArrange Suns(int column, int row, int count) =>
        new(JarType.Normal, JarThing.Sun, column, row, biologyName: "", ability: null, count);
}
