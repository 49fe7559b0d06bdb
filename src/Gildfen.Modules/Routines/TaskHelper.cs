namespace Gildfen.Modules.Routines;

public static class TaskHelper
{
    /// <summary>Ends as <paramref name="task"/> does, but on the main thread, whichever thread finished that.</summary>
    public static async Task FromUnitTask(Task task) => await task;
}
