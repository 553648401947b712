/*
 * Selects a level's files; the member names go into archive and folder names.
 */
namespace Lexigrove.Game.Puzzle.Levels;

public enum LevelType { Common, Daily, Pve }
