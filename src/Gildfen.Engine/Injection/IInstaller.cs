namespace Gildfen.Engine.Injection;

/// <summary>
/// A set of bindings. On a component, it installs into the container of the nearest <see cref="ObjectContext"/>, or else
/// the scene's, in the order of the tree.
/// </summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
