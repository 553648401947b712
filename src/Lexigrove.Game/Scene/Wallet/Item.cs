namespace Lexigrove.Game.Scene.Wallet;

/// <summary>The wallet counts coins, bulbs and rockets; the two no-ads items are the shop's business.</summary>
public enum ItemType { Coins, HintsBulb, NoAds, HintsRocket, TempNoAds }

/// <summary>
/// An amount of something that rewards, gifts and products grant. It cannot change, so catalogues share theirs freely;
/// derive another with <c>with</c>. A bonus item is the extra part of a reward, which a video earns.
/// </summary>
public sealed record Item(ItemType ItemType, string Sprite, int Count, bool IsBonus = false);
