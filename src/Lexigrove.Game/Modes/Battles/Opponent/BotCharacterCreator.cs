/*
 * Makes up an opponent close to the player. CreateOpponent takes a name and avatar from
 * CreateCharacter, then scatters trophies and pack around the player's own. Names come from the
 * lists in InfoBotConfig or are generated, avatars are chosen by label from SocialAvatarsSO, and
 * isRus steers both.
 */
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Shell.Remote;
using AvatarLabel = Lexigrove.Game.Scene.Profile.SocialAvatarsSO.Label;

namespace Lexigrove.Game.Modes.Battles.Opponent;

/// <summary>Invents opponents.</summary>
public sealed class BotCharacterCreator(BotSettings settings, PveManager pveManager)
{
    private const string CodeDigits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// Loaded on first use and then kept.
    /// </summary>
    private InfoBotConfig Config => field ??= InfoBotConfig.Load();

    /// <summary>Someone with about the player's trophies and pack, who could have unlocked battles.</summary>
    public PveCharacterInfo CreateOpponent(PveCharacterInfo player, bool isRus)
    {
        var (name, avatar) = CreateCharacter(isRus);
        var (wins, stages) = (settings.Param.WinsMaxDifference, settings.Param.StageMaxDifference);
        // Computed as long, so the product cannot overflow, then saturated to int and kept from
        // going below zero. With 30 trophies a win and a difference of 2, a player with 50 meets
        // opponents with 0 (from -10), 20, 50, 80 or 110.
        var trophies = Math.Max(0,
            int.CreateSaturating(player.TotalScore + (long)pveManager.TrophiesWin * Dice.Range(-wins, wins + 1)));
        var packs = PacksInfo.Instance;
        // Math.Clamp throws if the lower bound exceeds the upper, so LvlStart has to lead to a
        // pack that exists.
        var pack = Math.Clamp(
            player.Pack + Dice.Range(-stages, stages), packs.GetLastPackId(pveManager.LvlStart), packs.PacksCount - 1);
        return new PveCharacterInfo(name, avatar, pack, trophies);
    }

    private (string Name, Avatar Avatar) CreateCharacter(bool isRus)
    {
        // One roll decides the kind: 0 to 9 gives a default name and avatar, 10 to 39 a name from
        // Common, and 40 to 99 a composed one.
        var (kind, isMale) = (Dice.Range(0, 100), Dice.Range(0, 2) == 0);
        var sex = isMale ? AvatarLabel.Male : AvatarLabel.Female;
        // Looked up before the kind is known, so there must be a default avatar for either sex.
        var defaultAvatar = SocialAvatarsSO.GetByLabels(AvatarLabel.Default | sex)[0];
        if (kind < 10)
            return (GetDefaultName(isRus), defaultAvatar);
        return (kind < 40 ? Config.Common.Random() : GetRealName(isRus, isMale), GetRandomSprite(isRus, isMale) ?? defaultAvatar);
    }

    /// <summary>
    /// Characters may repeat, as in Player_7QQ0.
    /// </summary>
    private static string GetDefaultName(bool isRus) =>
        $"{(isRus ? "Игрок" : "Player")}_{new string(Dice.Generator.GetItems(CodeDigits.AsSpan(), 4))}";

    // People write their names in all sorts of ways. The lists hold them with a capital.
    private string GetRealName(bool isRus, bool isMale)
    {
        // Russian opponents draw from RuCyr or RuLat with equal chance.
        var table = !isRus ? Config.En : Dice.Range(0, 2) == 1 ? Config.RuCyr : Config.RuLat;
        var people = isMale ? table.Male : table.Female;
        var (name, surname) = (people.Names.Random(), people.Surnames.Random());
        // Eight equally likely forms. Those using surname[0] need surnames that are not empty.
        return Dice.Range(0, 8) switch
        {
            0 => $"{name}{Dice.Range(0, 99)}",
            1 => $"{name} {surname}",
            2 => $"{name} {surname.ToLowerInvariant()}",
            3 => $"{name.ToLowerInvariant()} {surname}",
            4 => $"{name} {surname[0]}.",
            5 => $"{name} {surname[0]}",
            6 => name.ToUpperInvariant(),
            _ => name.ToLowerInvariant(),
        };
    }

    /// <summary>Null for the rare one who never chose an avatar.</summary>
    private static Avatar? GetRandomSprite(bool isRus, bool isMale)
    {
        var never = AvatarLabel.Default | (isRus ? AvatarLabel.LocaleEng : AvatarLabel.None);
        var male = SocialAvatarsSO.GetByLabels(AvatarLabel.None, never | AvatarLabel.Female);
        var female = SocialAvatarsSO.GetByLabels(AvatarLabel.None, never | AvatarLabel.Male);
        // Rolls over both lists plus one, whichever sex is wanted: with 20 avatars in each, one
        // roll in 41 gives null, and CreateCharacter falls back to the default avatar.
        return Dice.Range(0, male.Count + female.Count + 1) == 0 ? null : (isMale ? male : female).Random();
    }
}
