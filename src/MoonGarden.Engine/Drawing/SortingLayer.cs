namespace MoonGarden.Engine;

/// <summary>Back to front. Within a layer the higher order is on top, and of equal orders the later in the tree.</summary>
public enum SortingLayer { Background, Default, Subject, Interface, Interface2, Interface3 }
