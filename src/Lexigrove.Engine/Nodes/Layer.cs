namespace Lexigrove.Engine.Nodes;

/// <summary>Sorting layers, back to front. They order drawing and hit-testing alike.</summary>
public enum Layer { Default, Foreground, Dialog, TopUI, Loading }
