/*
 * Joins the word list's display choices with its level expressions, which are built from
 * ListSettings on the first read of ExpressionValuesLanguages and then kept.
 */
using System.Text.Json.Serialization;
using Lexigrove.Game.Shell.Remote.Expressions;

namespace Lexigrove.Game.Shell.Remote.Values;

public enum WordsOrder { Alphabet, LengthFromMin, LengthFromMax, Random }

public enum WordsShowType { FullWord, EmptyWord, OnlyFirst, OnlyLast, EdgeLetters, RandomLetters }

/// <summary>The word list's settings; <c>ListSettings</c> holds a level expression for each language.</summary>
public sealed record WordListData(
    IReadOnlyDictionary<string, string> ListSettings,
    WordsOrder WordsOrder,
    [property: JsonPropertyName("show_type")] WordsShowType WordsShowType)
{
    /// <summary>
    /// Derived from ListSettings, so it stays out of the JSON. If building it throws, nothing is
    /// kept and the next read tries again.
    /// </summary>
    [JsonIgnore]
    public ExpressionValuesLanguages ExpressionValuesLanguages => field ??= new(ListSettings);
}
