using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Pages;

/// <summary>A cycle's progress, between what goes in and what comes out.</summary>
public sealed class ProductionProcessView : Layout, ILateUpdatable
{
    // A shorter pause between two cycles would only make the notice flash.
    private const float PatienceSeconds = 0.5f;

    private float _patience;

    public required ProgressBarView ProgressBar { get; init; }
    public required ResourceLayout LeftResource { get; init; }
    public required ResourceLayout RightResource { get; init; }

    /// <summary>Takes the bar's place while the work stands still.</summary>
    public required Label Notice { get; init; }

    public Standstill? Standstill
    {
        get;
        set => (field, _patience) = (value, 0);
    }

    public void LateUpdate()
    {
        var reason = Standstill?.Reason;
        _patience = reason is null ? PatienceSeconds : _patience - Engine.Time.DeltaTime;
        Notice.GameObject.SetActive(_patience <= 0);
        Notice.Text = reason ?? "";
    }

    public void SetProgress(float progress) => ProgressBar.SetProgressValue(1, progress, TextType.Percentage);

    /// <summary>With no running cycle the bar is empty.</summary>
    public void SetProgress(TimeTweenerData? cycle) =>
        SetProgress(cycle is { } run ? (float)(run.PassTime / (run.LeftTime + run.PassTime)) : 0);

    /// <summary>For a cycle's report of every frame, which goes on after the page has closed. The next opening starts afresh.</summary>
    public void Follow(TimeTweenerData cycle)
    {
        if (IsLive)
            SetProgress(cycle);
    }

    /// <summary>A side with no sprite is hidden.</summary>
    public void SetSprites(Sprite? from, Sprite? to)
    {
        Show(LeftResource, from);
        Show(RightResource, to);
    }

    private static void Show(ResourceLayout side, Sprite? sprite)
    {
        side.SetGameObjectActive(sprite is not null);
        side.SetIcon(sprite);
    }
}
