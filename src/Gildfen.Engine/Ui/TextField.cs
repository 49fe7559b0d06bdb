using System.Text;
using Gildfen.Engine.Input;
using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

/// <summary>
/// One line of plain text, typed at its end, of the characters that its typeface draws. An edit begins with the whole text
/// selected, so that the first key replaces it. Enter submits it, a press elsewhere ends the edit, and Escape ends it with the
/// text that it began with. While it has the keyboard, it takes every key.
/// </summary>
public sealed class TextField : Control, IPressHandler, IUpdatable
{
    private const double BlinkSeconds = 0.5;

    private string _textBeforeEdit = "";
    private double _heldUntil;
    private bool _isCancellable;

    public event Action? EditBegan;
    public event Action<string>? Submitted;
    public event Action<string>? EditEnded;

    public required Label Label
    {
        get;
        init
        {
            field = value;
            value.IsRich = false;
        }
    }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Takes the keyboard.</summary>
    /// <param name="holdSeconds">For so long, a press elsewhere does not end the edit.</param>
    /// <param name="isCancellable">Whether Escape ends this edit; when not, Escape does nothing until the edit ends.</param>
    public void Focus(double holdSeconds = 0, bool isCancellable = true)
    {
        _heldUntil = Engine.Time.RealTime + holdSeconds;
        if (IsFocused)
            return;
        (IsFocused, _textBeforeEdit, _isCancellable, Label.ShowsSelection) = (true, Text, isCancellable, true);
        EditBegan?.Invoke();
    }

    public void Update()
    {
        if (!IsFocused)
            return;
        var input = Engine.Input;
        Label.ShowsCaret = !Label.ShowsSelection && Engine.Time.RealTime % (2 * BlinkSeconds) < BlinkSeconds;
        foreach (var rune in input.TypedText.EnumerateRunes())
        {
            if (Takes(rune))
                Text = (TakeSelection() ? "" : Text) + rune;
        }

        while (IsFocused && input.TryTakeKey(out var key))
            Handle(key);

        // By where it is drawn, not by what takes the press: a press on the field under an overlay is still meant for it.
        if (input.WasPressed && Engine.Time.RealTime >= _heldUntil && !RectTransform.ScreenRect.Contains(input.PointerPosition))
            EndEdit();
    }

    /// <summary>Whether the text is one that could have been typed here: of characters that the field takes.</summary>
    public bool Takes(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Takes(rune))
                return false;
        }

        return true;
    }

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Focus();
    }

    protected override void OnDisable() => EndEdit();

    // A lone half of a pair reads as the replacement character, which stands for what was lost and is never typed.
    private bool Takes(Rune rune) =>
        !Rune.IsControl(rune) && rune != Rune.ReplacementChar && Typeface.Of(Label.Weight).Draws(rune.Value);

    private void Handle(Key key)
    {
        switch (key)
        {
            case Key.Backspace when TakeSelection():
                Text = "";
                break;
            case Key.Backspace:
                Rune.DecodeLastFromUtf16(Text, out _, out var length);
                Text = Text[..^length];
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                EndEdit();
                break;
            case Key.Escape when _isCancellable:
                Text = _textBeforeEdit;
                EndEdit();
                break;
        }
    }

    /// <summary>Ends the selection.</summary>
    /// <returns>Whether there was one.</returns>
    private bool TakeSelection()
    {
        var wasSelected = Label.ShowsSelection;
        Label.ShowsSelection = false;
        return wasSelected;
    }

    private void EndEdit()
    {
        if (!IsFocused)
            return;
        IsFocused = Label.ShowsCaret = Label.ShowsSelection = false;
        EditEnded?.Invoke(Text);
    }
}
