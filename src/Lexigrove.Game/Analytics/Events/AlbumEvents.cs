/*
 * Reports album progress to AppMetrica: container events mark one picture or set by its id or
 * name, and player attributes hold how many are finished.
 */
using Lexigrove.Game.Analytics.Routing;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// Progress through the album's pictures and sets.

public sealed class AlbumPictureProgressStartAnalyticEvent(string pictureId)
    : AnalyticEventContainer("album_picture_progress_start", AppMetrica, ("picture_ID", pictureId));

public sealed class AlbumPictureProgressFinishAnalyticEvent(string pictureId)
    : AnalyticEventContainer("album_picture_progress_finish", AppMetrica, ("picture_ID", pictureId));

public sealed class AlbumSetProgressFinishAnalyticEvent(string name)
    : AnalyticEventContainer("album_set_progress_finish", AppMetrica, ("set_name", name));

/// <summary>
/// Type Number takes the count as the caller gives it; nothing is added up here, so the caller must
/// keep the total.
/// </summary>
public sealed class AlbumPictureFinishEventPlayer(int count)
    : AnalyticEventPlayer("album_picture_finish", AppMetrica, count, AttributeType.Number);

public sealed class AlbumSetFinishEventPlayer(int count)
    : AnalyticEventPlayer("album_set_finish", AppMetrica, count, AttributeType.Number);
