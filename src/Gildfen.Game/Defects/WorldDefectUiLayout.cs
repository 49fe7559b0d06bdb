/*
 * Draws the progress of a repair from its own count of taps, while DefectController counts
 * separately and does the mending. SetCountClicked must therefore get the controller's number of
 * taps, or ring and repair would disagree. Each tap locks the button, fills one more share of the
 * ring and unlocks the button when the fill ends.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;
using Gildfen.Game.Pointers;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Defects;

/// <summary>The repair button, with a ring that fills tap by tap.</summary>
public sealed class WorldDefectUiLayout : Layout, IReferenceNavigation
{
    private const float FillSeconds = 0.2f;

    /// <summary>
    /// Starts at 1, so that a tap before SetCountClicked does not divide by zero.
    /// </summary>
    private int _count = 1;
    private int _taps;
    private Tween? _fill;

    public required ButtonLayout WorldButton { get; init; }

    public required Arc Progress { get; init; }

    public required GameObject Ok { get; init; }

    public required GameObject Repair { get; init; }

    public ReferenceNavigationType ReferenceNavigationType { get; init; } = ReferenceNavigationType.Defect;

    /// <summary>Starts afresh, for a repair that takes that many taps.</summary>
    public void SetCountClicked(int count)
    {
        // A fill still running would go on moving the ring after the reset.
        _fill?.Kill();
        (_count, _taps) = (count, 0);
        Progress.Share = 0;
        SetInteractable(true);
        ShowOk(false);
    }

    public void ShowOk(bool isOk)
    {
        Ok.SetActive(isOk);
        Repair.SetActive(!isOk);
    }

    public void SetInteractable(bool interactable) => WorldButton.SetInteractable(interactable);

    protected override void Start() => WorldButton.AddOnClickListener(CountTap);

    private void CountTap()
    {
        SetInteractable(false);
        // With a count of 4, the first tap runs from 0 to 0.25 and the fourth from 0.75 to 1.
        _fill = Engine.Tweens.Value((float)_taps / _count, (_taps + 1f) / _count, FillSeconds, share => Progress.Share = share)
            .OnComplete(() => SetInteractable(true))
            .BoundTo(GameObject);
        _taps++;
    }
}
