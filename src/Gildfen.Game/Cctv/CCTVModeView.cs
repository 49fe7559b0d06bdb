using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Cctv;

/// <summary>Something in the yard that looks different while the CCTV records.</summary>
public abstract class CCTVModeView : Component
{
    private CCTVService _service = null!;

    [Inject]
    public void Construct(CCTVContext context) => _service = context.GetService();

    public abstract void SetMode(bool isRecording);

    // The doubling may have ended while nothing was listening, so the mode is set either way.
    protected override void OnEnable()
    {
        _service.BoostEnabled += SetMode;
        SetMode(_service.IsBoostEnabled);
    }

    protected override void OnDisable() => _service.BoostEnabled -= SetMode;
}
