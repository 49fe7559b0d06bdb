/*
 * Opens a window of type T through CommonUIService with a context that carries a shop trigger, a
 * tab index or nothing, but only if the validator agrees at that moment.
 */
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Ui;

public sealed class OpenUiWindowCommand<T>(CommonUIService commonUIService)
    where T : CommonWindow
{
    private Func<bool> _validator = static () => true;

    /// <summary>From now on the window opens only while this holds.</summary>
    public OpenUiWindowCommand<T> AddValidateOpening(Func<bool> validator)
    {
        // Replaces the condition rather than adding to it: after two calls only the second is
        // checked.
        _validator = validator;
        return this;
    }

    public void Open(ShopTrigger shopTrigger) => OpenWith(new WindowContext(shopTrigger));

    public void OpenWithIndexTab(int index) => OpenWith(new WindowContext(mode: index));

    public void OpenWithEmptyContext() => OpenWith(new WindowContext());

    private void OpenWith(WindowContext context)
    {
        if (_validator())
            commonUIService.OpenWindow<T>(context);
    }
}
