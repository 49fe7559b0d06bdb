using Gildfen.Engine.Injection;
using Gildfen.Engine.Rendering;

namespace Gildfen.Game.Pointers;

/// <summary>Gives every registered thing an arrow and keeps it aimed.</summary>
public sealed class ReferenceNavigationPresenter(ReferenceNavigationWindow window, ReferenceNavigationModel model, Camera camera)
    : IInitializable, ITickable
{
    private readonly List<ReferenceNavigationHolder> _holders = [];

    public void Initialize()
    {
        foreach (var reference in model.ReferenceNavigations)
            Init(reference);
        model.OnAddReference += Init;
    }

    public void Tick()
    {
        foreach (var (reference, arrow) in _holders)
        {
            if (reference.Transform.GameObject.ActiveInHierarchy)
                arrow.SetPosition(camera.WorldToScreenPoint(reference.Transform.Position));
            else
                arrow.SetActive(false);
        }
    }

    public void Init(IReferenceNavigation reference) => _holders.Add(new(reference, window.Get(reference.ReferenceNavigationType)));

    private sealed record ReferenceNavigationHolder(IReferenceNavigation Reference, ReferenceNavigationLayout Arrow);
}
