using Lexigrove.Game.Modes.Album;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public AlbumController AlbumController => field ??= new(Analytics);
}
