using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>One way in which words run, taught on the word that starts at a cell of a tutorial level.</summary>
public sealed record WordLesson(IntVector2 FirstCell, string TitleKey, string TextKey, string AnalyticsStage);
