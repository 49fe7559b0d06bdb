using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Ui.Buttons;

/// <summary>
/// Repeats the click of the button on its object while that is held, faster the longer it is held. A hold is counted in real
/// time from the frame after the press, so neither the time before the press nor a sped-up game makes a click into a hold.
/// </summary>
public sealed class SpamButton : Component, IPressHandler, IUpdatable
{
    private float _timer;
    private float _timerDelay;
    private bool _isDown;
    private long _pressFrame;

    /// <summary>The game's usual pace unless another is given.</summary>
    public SpamButtonConfig Config
    {
        get => field ??= Engine.Assets.Get<SpamButtonConfig>(SpamButtonConfig.DefaultPath);
        init;
    }

    private ButtonLayout Button => GameObject.Get<ButtonLayout>();

    public void OnPointerDown(PointerEvent pointer) => (_isDown, _timer, _timerDelay, _pressFrame) = (true, 0, 0, Engine.Time.FrameCount);

    public void OnPointerUp(PointerEvent pointer) => _isDown = false;

    public void Update()
    {
        if (!_isDown || Engine.Time.FrameCount == _pressFrame)
            return;
        _timer += Engine.Time.RealDeltaTime;
        _timerDelay += Engine.Time.RealDeltaTime;
        var interval = Config.GetLevelFor(_timer);
        if (interval >= _timerDelay)
            return;

        _timerDelay -= interval;
        if (Button.GetInteractable())
            Button.TryInvoke();
        else
            Break();
    }

    /// <summary>Ends a hold as if the button were released.</summary>
    public void Break()
    {
        if (!_isDown)
            return;
        _isDown = false;
        Button.OnPointerUp(default);
    }

    protected override void OnDisable() => Break();
}
