/*
 * Steps that finish when something else happens: a window closes, a focusable object is registered
 * or a value turns true. They start listening in OnExecute and call Complete from the callback,
 * which runs OnComplete, raises the completion event and then runs OnDispose, where the steps that
 * use events remove their handlers.
 */
using Gildfen.Engine.Seams;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Tutorial.Steps;

/// <summary>
/// It does not matter which window closes: the first close event after execution completes the
/// step.
/// </summary>
public sealed class WaitForSomeWindowCloseComponent(CommonUIService commonUIService, ILog log) : ScenarioComponent
{
    protected override void OnExecute() => commonUIService.OnCloseWindowEvent += Complete;

    protected override void OnComplete() => log.Error("OnCloseSomeWindow");

    protected override void OnDispose() => commonUIService.OnCloseWindowEvent -= Complete;
}

public sealed class WaitForFocusAppear(string key, ContainerHighlighterObjects container) : ScenarioComponent
{
    protected override void OnExecute() => container.WhenRegistered(key, _ => Complete());
}

public class WaitCondition(ActionValue<bool> actionValue) : ScenarioComponent
{
    protected override void OnExecute()
    {
        if (actionValue.Value)
            Complete();
        else
            actionValue.OnUpdate += Check;
    }

    protected virtual void Check(bool value)
    {
        if (value)
            Complete();
    }

    /// <summary>
    /// Also runs when the value was true from the start and nothing was subscribed; removing an
    /// absent handler does nothing.
    /// </summary>
    protected override void OnDispose() => actionValue.OnUpdate -= Check;
}

/// <summary>Keeps the overlay up until the value is true.</summary>
public sealed class HighlighterWithConditionComponent(
    string focusKey, ActionValue<bool> actionValue, HighlightPresenter highlightPresenter, ContainerHighlighterObjects container)
    : WaitCondition(actionValue)
{
    private IHighlighter _highlighter = null!;

    protected override void OnExecute()
    {
        highlightPresenter.SetActive(true);
        // Throws if the key is not registered by now. The lookup precedes the base call because
        // Check hands the highlighter to FocusTo.
        _highlighter = container.Require(focusKey);
        base.OnExecute();
    }

    protected override void Check(bool value)
    {
        if (value)
            Complete();
        else
            highlightPresenter.FocusTo(_highlighter);
    }

    protected override void OnComplete() => highlightPresenter.Unfocus();
}
