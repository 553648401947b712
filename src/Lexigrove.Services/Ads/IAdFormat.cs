namespace Lexigrove.Services.Ads;

/// <summary>The reports that every format of ad makes.</summary>
public interface IAdFormat
{
    event Action<AdInfo> Loaded;

    event Action<AdError> LoadFailed;

    event Action<AdInfo> Clicked;

    /// <summary>Raised once for each impression.</summary>
    event Action<AdInfo> RevenuePaid;
}
