using System.Globalization;

namespace Lexigrove.Services.Store;

/// <summary>Shows the local store's confirmation.</summary>
public interface IStorePresenter
{
    /// <summary>The player's language, in which the store writes its prices, as a real store writes them in the user's.</summary>
    CultureInfo Culture { get; }

    /// <summary>The player has chosen another language, or the same again.</summary>
    event Action CultureChanged;

    /// <returns>False when the player cancels.</returns>
    Task<bool> Confirm(Product product);
}
