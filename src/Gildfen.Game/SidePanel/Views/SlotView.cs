/*
 * Base for the slot views, which keeps the icon and the remaining time up to date. A subclass's
 * Inject calls Follow, which subscribes to the model and draws the full duration at once. Later
 * ticks arrive through OnUpdate until Dispose unsubscribes.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Game.SidePanel.Slots;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.SidePanel.Views;

public interface ISlotView
{
    void UpdateIcon(Sprite? sprite);
}

/// <summary>An icon over the time that is left.</summary>
public abstract class SlotView : Layout, ISlotView, IDisposable
{
    private ITimeSlotModel? _model;
    /// <summary>
    /// Starts at -1 so that a first update with 0 seconds still writes the label.
    /// </summary>
    private long _shownSeconds = -1;

    public Image? Icon { get; init; }
    public required Label TimeText { get; init; }
    public IKeyHolder? KeyHolder { get; private set; }
    public string? SlotKey => KeyHolder?.GetKey();

    public void UpdateIcon(Sprite? sprite) => Icon?.Sprite = sprite;

    public virtual void Dispose()
    {
        _model?.OnUpdate -= OnUpdate;
        GC.SuppressFinalize(this);
    }

    protected void Follow(ITimeSlotModel model, IKeyHolder keyHolder)
    {
        _model = model;
        KeyHolder = keyHolder;
        UpdateIcon(model.SlotSprites.Sprite);
        model.OnUpdate += OnUpdate;
        OnUpdate(new TimeTweenerData(Math.Max(0, model.Duration), 0));
    }

    protected virtual void OnUpdate(TimeTweenerData data)
    {
        var seconds = (long)data.LeftTime;
        // Ticks within one whole second are skipped: 59.9 and 59.2 both become 59, so the text is
        // formatted once.
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        TimeText.Text = data.LeftTime.FormatToHHMMSS();
    }
}
