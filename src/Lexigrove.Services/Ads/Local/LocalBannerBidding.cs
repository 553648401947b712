/*
 * Answers each banner request with a no-fill error one frame later, from a routine that the
 * returned handle owns. The success callback is never called.
 */
namespace Lexigrove.Services.Ads.Local;

/// <summary>An auction that nobody attends: every request ends without a bid.</summary>
public sealed class LocalBannerBidding : IBannerBidding
{
    public bool IsInitialized { get; private set; }

    public void Initialize(string appId) => IsInitialized = true;

    public IDisposable RequestBanner(string slotId, int width, int height, Action<object> onFailure, Action<object> onSuccess) =>
        new Request(Routine.Start(async routine =>
        {
            await routine.NextFrame();
            onFailure(new AdError(AdErrorCode.NoFill, "Nobody bids for a simulated banner."));
        }));

    private sealed class Request(Routine answer) : IDisposable
    {
        /// <summary>
        /// Stops the waiting routine, so a request given up before its answer gets none.
        /// </summary>
        public void Dispose() => answer.Stop();
    }
}
