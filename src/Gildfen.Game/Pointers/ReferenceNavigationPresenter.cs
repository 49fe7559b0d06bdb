using Gildfen.Engine.Injection;
using Gildfen.Engine.Rendering;
using Gildfen.Modules.Cameras;

namespace Gildfen.Game.Pointers;

/// <summary>Gives every registered thing an arrow, keeps it aimed, and brings the thing into view when its arrow is clicked.</summary>
public sealed class ReferenceNavigationPresenter(
    ReferenceNavigationWindow window, ReferenceNavigationModel model, Camera camera, CameraService cameraService)
    : IInitializable, ILateTickable
{
    private const float GlideSeconds = 0.8f;

    private readonly List<ReferenceNavigationHolder> _holders = [];

    public void Initialize()
    {
        foreach (var reference in model.ReferenceNavigations)
            Init(reference);
        model.OnAddReference += Init;
    }

    // Late, once the camera has moved for the frame, so that no pin is a frame behind its thing.
    void ILateTickable.LateTick() => Tick();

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

    public void Init(IReferenceNavigation reference)
    {
        var arrow = window.Get(reference.ReferenceNavigationType);
        arrow.Button.OnClick.AddListener(() => cameraService.SmoothMoveToPosition(reference.Transform.Position, GlideSeconds));
        _holders.Add(new(reference, arrow));
    }

    private sealed record ReferenceNavigationHolder(IReferenceNavigation Reference, ReferenceNavigationLayout Arrow);
}
