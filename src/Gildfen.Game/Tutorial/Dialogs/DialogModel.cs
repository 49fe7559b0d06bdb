namespace Gildfen.Game.Tutorial.Dialogs;

public interface IDialogModel
{
    event Action? OnDispose;

    event Action<string>? OnNextPhrase;

    /// <summary>The dialog covers the screen and a tap anywhere advances it; otherwise only a tap on its box does.</summary>
    bool IsActiveBackground { get; }

    void OnClick();
}

public sealed class DialogModel(Queue<string> phrases, bool autoHide, bool isActiveBackground) : IDialogModel, IDisposable
{
    public event Action? OnDispose;
    public event Action<string>? OnNextPhrase;

    public bool IsActiveBackground => isActiveBackground;

    public void OnClick()
    {
        if (phrases.TryDequeue(out var phrase))
            OnNextPhrase?.Invoke(phrase);
        else if (autoHide)
            Dispose();
    }

    public void Dispose() => OnDispose?.Invoke();
}
