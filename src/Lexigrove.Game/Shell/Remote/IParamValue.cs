namespace Lexigrove.Game.Shell.Remote;

/// <summary>What a <see cref="RemoteParameter"/> asks of its typed value.</summary>
internal interface IParamValue
{
    /// <summary>Puts the text's value in force, or logs why not. A text that cannot be read is never taken.</summary>
    bool TryTake(string text, bool evenIfInvalid = false);

    void RaiseUpdate();
}
