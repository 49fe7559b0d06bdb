using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Systems;

namespace Gildfen.Game.Transport.Installers;

/// <summary>Ties a scene object to its transport system. A carrier's installer needs an <see cref="ObjectContext"/> of its own.</summary>
public abstract class TransportSceneInstaller : Component, IInstaller
{
    public required TransportSystemConfig? TransportSystemConfig { get; init; }

    protected string MissingConfigMessage => $"TransportSystemConfig in {GameObject.GetPath()} == null";

    public abstract void InstallBindings(Container container);

    protected TransportSystemContext FindSystem(Container container) =>
        container.Resolve<TransportSystemDictionary>()
            .GetItem(TransportSystemConfig ?? throw new InvalidOperationException(MissingConfigMessage));

    /// <summary>Binds the carrier's service, which <paramref name="container"/> initializes and ticks, out of a sub-container.</summary>
    protected void BindAgent<TService>(Container container, Action<Container>? bindParts = null)
        where TService : class
    {
        container.BindInstance(FindSystem(container));
        container.BindFromChild<TService>(child =>
        {
            bindParts?.Invoke(child);
            child.Bind<TService>();
        }).WithInterfaces().Eager();
    }
}
