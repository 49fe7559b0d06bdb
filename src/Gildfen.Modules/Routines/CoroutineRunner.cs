using System.Collections;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Timing;

namespace Gildfen.Modules.Routines;

/// <summary>Runs routines for objects that are not components.</summary>
public interface ICoroutineRunner
{
    Routine StartCoroutine(IEnumerator routine);
}

/// <summary>Its routines last as long as the scene whose container bound it.</summary>
public sealed class CoroutineRunner : Component, ICoroutineRunner
{
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);
}

public sealed class CorotineInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.BindComponent<CoroutineRunner>().WithInterfaces().Eager();
}
