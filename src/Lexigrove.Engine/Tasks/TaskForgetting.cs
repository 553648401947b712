namespace Lexigrove.Engine.Tasks;

public static class TaskForgetting
{
    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }
}
