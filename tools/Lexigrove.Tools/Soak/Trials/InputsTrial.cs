/*
 * Alternates random input with a steady player who must finish a level, all in one running game,
 * so that harm from one stretch carries over into the next. Health is checked after each input, at
 * rest after each level, and once more at the end.
 */
using Lexigrove.Game.Shell.Common;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>Random input in stretches, after each of which a level must still be within reach and be finished.</summary>
internal sealed class InputsTrial() : Trial("inputs", fullRounds: 50, shortRounds: 12)
{
    private const int Stretches = 10, StretchLength = 200;

    public override void Play(Round round)
    {
        var game = round.Start(Saves.Pick(round));
        var health = new Health(game, round.Tally);
        var monkey = new Monkey(game, round.Chance, round.Note) { MayRestart = round.Chance.Next(3) == 0 };
        // A full round makes 10 stretches of 200 inputs, 2000 in all; a short one makes 400.
        for (var stretch = 0; stretch < (round.Options.IsShort ? 2 : Stretches); stretch++)
        {
            for (var input = 0; input < StretchLength; input++)
            {
                monkey.Move();
                health.Check();
                round.Tally.Count("inputs");
                round.Tally.Count($"on {CurrentScreen.Value}");
                // Meet counts a dialog's type once per trial, however many rounds show it.
                if (game.Scene.DialogsManager.GetTopDialog<object>() is { } dialog)
                    round.Tally.Meet("kinds of dialog", dialog.GetType().Name);
            }
            monkey.LetGo();
            new SteadyPlayer(game, round.Note).FinishALevel();
            health.CheckAtRest();
            round.Tally.Count("levels finished afterwards");
        }
        health.CheckNothingPiledUp();
        game.Dispose();
    }
}
