namespace Lexigrove.Game.Analytics.Events;

/// <summary>What is reported when a common level is set up.</summary>
public sealed record CoreLevelStartData(
    int StageNumber, string StageName, int StageLevel, int Level, string Language, int Hints, int Coins, string LevelsUrl,
    string Content, int Id, string Lvlid, bool WithPicture, bool WordsList);

/// <summary>What is reported when a common level is finished.</summary>
public sealed record CoreLevelFinishData(
    string StageName, int StageNumber, int StageLevel, int Level, string Language, int Hints, int Coins, uint TimeSpent,
    string LevelsUrl, string Content, int Id, string Lvlid, bool WithPicture, bool WordsList, int TotalWords,
    int BonusWordsFound, int WrongWordsFound);

/// <summary>What the event service hears when a common or daily level starts.</summary>
public sealed record LevelStartedData(
    string Chain, int ChainLevelNumber, string LevelId, int LevelSize, string? Method, int OpenNumber, int StartNumber,
    int TotalWords, bool WithPicture, bool WordsList);

/// <summary>What the event service hears when a common or daily level is finished.</summary>
public sealed record LevelCompletedData(
    string Chain, int ChainLevelNumber, int CompleteTime, int? DailyLevelScore, int HintsForAdUsed,
    int HintOpenFirstLetterUsed, int AutoOpenersUsed, string LevelId, int LevelSize, int OpenNumber, int StartNumber,
    int TotalWords, int BonusWordsFound, int WrongWordsFound, bool WithPicture, bool WordsList);
