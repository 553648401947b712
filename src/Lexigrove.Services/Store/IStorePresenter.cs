namespace Lexigrove.Services.Store;

/// <summary>Shows the local store's confirmation.</summary>
public interface IStorePresenter
{
    /// <returns>False when the player cancels.</returns>
    Task<bool> Confirm(Product product);
}
