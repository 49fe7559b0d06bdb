/*
 * Each start-up step is awaited in list order before the next begins. A failing step surfaces as a
 * BootstrapException that names the step's type and keeps the cause as its inner exception.
 */
namespace Gildfen.Game.Startup;

public interface IBootstrap
{
    Task InitializeAsync();
}

public sealed class BootstrapException(string message, Exception inner) : Exception(message, inner);

/// <summary>Runs start-up steps one after another and stops at the first that fails.</summary>
public sealed class Bootstraper(IReadOnlyList<IBootstrap> steps)
{
    public async Task RunAsync()
    {
        foreach (var step in steps)
        {
            try
            {
                await step.InitializeAsync();
            }
            catch (Exception exception)
            {
                throw new BootstrapException(step.GetType().Name + " initialization failed!", exception);
            }
        }
    }
}
