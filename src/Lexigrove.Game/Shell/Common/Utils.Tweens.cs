namespace Lexigrove.Game.Shell.Common;

public static partial class Utils
{
    /// <summary>Counts a label's number up or down. Changes in quick succession skip <paramref name="onSet"/>.</summary>
    public static Tween DOIntegerText(this Label label, int value, float duration, Action? onSet = null,
        Func<string, int>? toInt = null, Func<int, string>? toStr = null)
    {
        const double shortestTick = 0.03;
        var (start, lastChange) = (0, Clock.Time);
        return label.Animate(Begin, Show, 1, duration);

        float Begin()
        {
            start = toInt?.Invoke(label.Text) ?? (int.TryParse(label.Text, out var shown) ? shown : 0);
            return 0;
        }

        void Show(float progress)
        {
            var number = (int)Math.Round(double.Lerp(start, value, progress));
            var text = toStr?.Invoke(number) ?? number.ToString();
            if (text == label.Text)
                return;
            label.Text = text;
            if (Clock.Time - lastChange >= shortestTick)
                onSet?.Invoke();
            lastChange = Clock.Time;
        }
    }

    /// <summary>Ends in the very frame in which the node is destroyed, as a dialog is once it has closed.</summary>
    public static Task Destroyed(this Node node)
    {
        var destroyed = new TaskCompletionSource();
        node.WhenDestroyed(destroyed.SetResult);
        return destroyed.Task;
    }

    /// <summary>Calls <paramref name="action"/> after so many frames, unless the node is disabled first.</summary>
    public static void WaitFrames(this Node node, int frames, Action action) => node.StartRoutine(async routine =>
    {
        await routine.Frames(frames);
        action();
    });
}
