/*
 * Checks the run of found words that ComboView cheers: what raises it, what breaks it, and how
 * brightly its sparks and rays glow. The first two tests set the cheer to start from one word and
 * draw words on a Garden board, while the last sets the combo on the view directly.
 */
using Lexigrove.Game.Puzzle.Combo;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Puzzle.Combo;

public sealed class ComboTests
{
    /// <summary>
    /// "owl" makes 1, the two-letter miss changes nothing and "cart" makes 2. The three-letter miss
    /// 2-3-8 then breaks the run, so "pate" starts again at 1. A Pve level cheers for none of them.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Common, new[] { 1, 2, 1 })]
    [InlineData(LevelType.Pve, new int[0])]
    public void OnlyAMissOfThreeLettersBreaksTheRun(LevelType type, int[] expected)
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.CheerSettings, """{"words_to_start_cheer":1}"""), type);
        var cheers = new List<int>();
        ComboView.OnShow += cheers.Add;

        game.DrawWord("owl");
        game.Advance(0.4f);
        Assert.Equal(type == LevelType.Common, game.Sees("Good!"));
        game.DrawPath([0, 1]);
        Assert.False(game.Sees("Good!"));
        game.DrawWord("cart");
        game.DrawPath([2, 3, 8]);
        game.DrawWord("pate");

        Assert.Equal(expected, cheers);
    }

    [Fact]
    public void TheSparksOfARunFlowUntilTheRunIsBrokenAndFadeAllTheirLife()
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.CheerSettings, """{"words_to_start_cheer":1}"""));
        game.DrawWord("owl");
        game.DrawWord("cart");
        var sparks = game.WaitFor<Particles>(particles => particles.Closest<ComboView>() != null);

        // Combo 2 of 6 glows at 0.2 + 0.8 / 3, and so do its sparks from their start.
        Assert.Equal(0.2f + 0.8f / 3, sparks.Colors.At(0).A, 3);
        Assert.True(sparks.FadesOverLife);
        game.Advance(12);
        game.WaitUntil(() => sparks.Count > 0, seconds: 2);
        Assert.Equal(1f, sparks.Rate);

        // Breaking the run stops the flow, and within two seconds the sparks already in flight are
        // gone too.
        game.DrawPath([2, 3, 8]);
        game.Advance(2);
        Assert.Equal((0, 0f), (sparks.Count, sparks.Rate));
    }

    [Theory]
    [InlineData(1, 0.333f), InlineData(6, 1f), InlineData(9, 1f)]
    public void TheColouredRaysTakeTheGlowAndTheWhiteOnesAShareOfIt(int combo, float alpha)
    {
        using var game = Garden.Open();
        var view = game.Scene.ComboView;
        view.SetCombo(combo);
        game.Advance(0.5f);
        var rays = view.Subtree().OfType<Image>().Where(image => image.Sprite == "fx/rays").ToList();

        // Visible alpha is the image's own multiplied by its parent's. At combo 1 the coloured
        // rays show 0.2 + 0.8 / 6 = 0.333 and the white ones 0.15 / 6 = 0.025. From combo 6 on,
        // both stay at their peak.
        Assert.Equal([alpha, MathF.Round(0.15f * Math.Min(1, combo / 6f), 3)], rays.Select(image => MathF.Round(image.Color.A * image.Parent!.Alpha, 3)));
    }
}
