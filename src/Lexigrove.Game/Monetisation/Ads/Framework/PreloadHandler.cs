namespace Lexigrove.Game.Monetisation.Ads.Framework;

/// <summary>Schedules a load after every state but Ready, each time waiting longer, until an ad has loaded.</summary>
public sealed class PreloadHandler(Action preload, int baseTime, int maxPow)
{
    private int _attempts;

    /// <summary>Answers the state that the provider is in once the report has been acted on.</summary>
    public AdStates Call(AdStates state)
    {
        if (state == AdStates.Ready)
        {
            _attempts = 0;
            return state;
        }
        _attempts = Math.Min(maxPow, _attempts + 1);
        PreloadAfter(MathF.Pow(baseTime, _attempts)).Forget();
        return AdStates.Loading;
    }

    private async Task PreloadAfter(float seconds)
    {
        await Wait.Seconds(seconds);
        preload();
    }
}
