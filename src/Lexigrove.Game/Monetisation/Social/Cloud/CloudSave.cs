using System.Text;
using Lexigrove.Services.GameService;

namespace Lexigrove.Game.Monetisation.Social.Cloud;

/// <summary>
/// Keeps the game service's copy of all saved data current. That copy may be further on than this computer, so nothing
/// is written until it has been read and, if it was offered, the player has chosen.
/// </summary>
internal sealed class CloudSave(IGameService service)
{
    private const string SavedFileName = "LexigroveSavedState";

    private bool _mayWrite, _isWanted, _isSaving;

    public async Task Read()
    {
        if (await service.ReadSavedGame(SavedFileName) is not { } data)
            return;
        var saved = data.Length == 0 ? null : SavedGame.Read(data.Span);
        // It is about to be replaced, and may be all that is left of the progress on another computer.
        if (saved == null && data.Length > 0)
            service.SetAsideSavedGame(SavedFileName);
        _isWanted |= saved == null;
        _mayWrite = saved == null || !PlayerDataManager.Update(saved);
        await WriteWhileWanted();
    }

    public void OnChoiceMade()
    {
        _mayWrite = true;
        SaveGame();
    }

    /// <summary>Any number of requests during one save cause one more.</summary>
    public void SaveGame()
    {
        _isWanted = true;
        WriteWhileWanted().Forget();
    }

    private async Task WriteWhileWanted()
    {
        while (_mayWrite && _isWanted && !_isSaving)
        {
            _isSaving = true;
            // The request comes from the middle of a change, which is whole only when its frame has ended.
            await Wait.NextFrame();
            _isWanted = false;
            var data = Encoding.UTF8.GetBytes(PrefsHelper.GetPrefsJson());
            await service.WriteSavedGame(SavedFileName, $"Saved game at {Clock.Now}", data);
            _isSaving = false;
        }
    }
}
