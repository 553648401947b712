namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>On which levels the list of the level's words shows, and how.</summary>
public sealed class WordsListParamValue(RemoteParameter remote) : JsonParamValue<WordListData>(remote)
{
    protected override WordListData Parse(string text)
    {
        var data = base.Parse(text);
        _ = data.ExpressionValuesLanguages; // Throws on a bad expression, now rather than in the middle of a level.
        return data;
    }
}
