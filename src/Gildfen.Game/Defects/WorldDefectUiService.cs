using Gildfen.Engine.Tweening;
using Gildfen.Game.WorldUis;

namespace Gildfen.Game.Defects;

/// <summary>Shows the repair button from a breakdown until just after the repair, and passes its taps on.</summary>
public sealed class WorldDefectUiService
{
    private const float OkSeconds = 0.5f;

    private readonly WorldUi _worldUi;
    private readonly WorldDefectUiLayout _layout;
    private readonly DefectController _controller;
    private readonly Tweens _tweens;
    private Tween? _hiding;

    public WorldDefectUiService(WorldUi worldUi, WorldDefectUiLayout layout, IDefectable defectable, Tweens tweens)
    {
        _worldUi = worldUi;
        _layout = layout;
        _controller = defectable.DefectController;
        _tweens = tweens;
        _controller.Defected += OnDefected;
        layout.WorldButton.AddOnClickListener(_controller.Click);
        layout.SetCountClicked(_controller.Countclick);
        OnDefected(_controller.IsDefected);
    }

    private void OnDefected(bool isDefected)
    {
        if (isDefected)
        {
            // Or a breakdown right after a repair would lose its button, and could never be mended.
            _hiding?.Kill();
            _layout.SetCountClicked(_controller.Countclick);
            _worldUi.SetActive(true);
        }
        else
        {
            _layout.ShowOk(true);
            if (_worldUi.GameObject.ActiveSelf && _hiding is not { IsActive: true })
                _hiding = _tweens.After(OkSeconds, Hide).BoundTo(_worldUi.GameObject);
        }

        _layout.SetInteractable(isDefected);
    }

    private void Hide() => _worldUi.SetActive(false);
}
