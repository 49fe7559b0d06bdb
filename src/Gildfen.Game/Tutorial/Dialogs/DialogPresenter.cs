/*
 * Joins a dialog's model and view: a click on the view advances the model, whose next phrase goes
 * back to the view to be typed.
 */
namespace Gildfen.Game.Tutorial.Dialogs;

public sealed class DialogPresenter : IDisposable
{
    private readonly IDialogModel _dialogModel;
    private readonly IDialogView _dialogView;

    public DialogPresenter(IDialogModel dialogModel, IDialogView dialogView)
    {
        _dialogModel = dialogModel;
        _dialogView = dialogView;
        dialogView.SetBackground(dialogModel.IsActiveBackground);
        dialogModel.OnNextPhrase += dialogView.NextPhrase;
        dialogView.OnClick += dialogModel.OnClick;
        // Disposing the model thereby unsubscribes both sides and disposes the view.
        dialogModel.OnDispose += Dispose;
    }

    public void Dispose()
    {
        _dialogModel.OnNextPhrase -= _dialogView.NextPhrase;
        _dialogView.OnClick -= _dialogModel.OnClick;
        _dialogModel.OnDispose -= Dispose;
        _dialogView.Dispose();
    }
}
