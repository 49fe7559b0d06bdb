/*
 * Shows a dialog's character and types out its phrases. NextPhrase starts a tween that ends in
 * ShowWhole, which shows the down icon and notes the frame. Update records at each press whether
 * the phrase was still being written, and the click that follows either finishes the text or
 * raises OnClick.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Tutorial.Dialogs;

public interface IDialogView : IDisposable
{
    event Action? OnClick;

    void NextPhrase(string phrase);

    void SetBackground(bool isActiveBackground);
}

public sealed class DialogView : Layout, IDialogView, IUpdatable
{
    private const float SecondsPerLetter = 0.03f;

    private Tween? _textTween;
    private long _wholeSinceFrame;
    private bool _wasPressedWhileWriting;

    public event Action? OnClick;

    public required Label DialogText { get; init; }
    public required Button ScreenButton { get; init; }
    public required Button BoxButton { get; init; }
    public required GameObject DownIcon { get; init; }

    /// <summary>In the order of <see cref="Dialogs.Characters"/>.</summary>
    public required IReadOnlyList<GameObject> Characters { get; init; }

    public void SelectCharacter(int index)
    {
        foreach (var (place, character) in Characters.Index())
            character.SetActive(place == index);
    }

    public void SetBackground(bool isActiveBackground)
    {
        // Both buttons share one handler, so just one is enabled at a time.
        ScreenButton.Enabled = isActiveBackground;
        BoxButton.Enabled = !isActiveBackground;
    }

    public void NextPhrase(string phrase)
    {
        _textTween?.Kill(complete: true);
        DialogText.Text = "";
        DownIcon.SetActive(false);
        // A phrase of 30 letters takes 0.9 seconds, at an even pace.
        _textTween = DialogText.DOText(phrase, phrase.Length * SecondsPerLetter).WithEase(Ease.Linear)
            .OnComplete(ShowWhole);
    }

    /// <summary>A click goes by what the screen showed when its press began.</summary>
    public void Update()
    {
        if (Engine.Input.WasPressed)
            _wasPressedWhileWriting = IsWritingOnScreen();
    }

    public void Dispose()
    {
        _textTween?.Kill(complete: true);
        Destroy();
    }

    protected override void Start()
    {
        ScreenButton.OnClick.AddListener(OnButtonClick);
        BoxButton.OnClick.AddListener(OnButtonClick);
    }

    // The press that a frame takes was made while the frame before it was on screen, so a line counts as written only once
    // a whole frame has shown it.
    private bool IsWritingOnScreen() => _textTween is { IsActive: true } || Engine.Time.FrameCount - _wholeSinceFrame < 2;

    private void ShowWhole()
    {
        // If the text is whole in frame 100, a press taken in frame 101 still counts as made while
        // writing, and one in 102 does not.
        _wholeSinceFrame = Engine.Time.FrameCount;
        DownIcon.SetActive(true);
    }

    private void OnButtonClick()
    {
        // A press made during the typing may be released after its end; such a click is swallowed,
        // or it would skip a phrase the player has only just seen whole.
        var wasWriting = _wasPressedWhileWriting || _textTween is { IsActive: true };
        _wasPressedWhileWriting = false;
        if (wasWriting)
            _textTween?.Kill(complete: true);
        else
            OnClick?.Invoke();
    }
}
