namespace Gildfen.Game.Startup;

/// <summary>A step that sets a feature going.</summary>
public interface IBootstraper
{
    event Action? OnComplete;

    void Run();
}
