namespace Lexigrove.Game.Monetisation.Ads;

/// <summary>A named place in the game where an ad may be shown.</summary>
public interface IAdPlacement
{
    string Placement { get; }

    AdTypes AdType { get; }

    void Initialize(IAdProvider provider);

    bool CanShow();

    /// <summary>True when a show has started.</summary>
    bool Show();
}
