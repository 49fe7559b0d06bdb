namespace Gildfen.Engine.Injection;

/// <summary>Called once after the container is built. Like the other hooks, it needs a binding made with its interfaces.</summary>
public interface IInitializable
{
    void Initialize();
}

public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}
