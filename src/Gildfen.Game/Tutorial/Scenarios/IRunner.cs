/*
 * Subscribe to OnComplete before Run, which may finish within the call.
 */
namespace Gildfen.Game.Tutorial.Scenarios;

public interface IRunner
{
    event Action? OnComplete;

    void Run();
}
