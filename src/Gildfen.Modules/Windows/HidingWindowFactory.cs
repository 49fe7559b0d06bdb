/*
 * Builds the content in the constructor, wires its close buttons to Close and leaves it inactive.
 * OpenShop, Close and Hide then switch that same content on or off, update IsOpen and raise the
 * matching event. Subclasses can change how the content appears by overriding Show.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Modules.Windows;

/// <summary>A window whose content is built once and from then on only shown and hidden.</summary>
public class HidingWindowFactory<TTargetLayout> : CommonWindow
    where TTargetLayout : Layout
{
    public HidingWindowFactory(string layoutStyle, ILayoutBuilderService layoutBuilderService, IRootLayout rootLayout)
    {
        RootLayout = rootLayout;
        Content = layoutBuilderService.BuildLayoutOfType<TTargetLayout>(rootLayout, layoutStyle);
        CloseButtons = [.. Content.GameObject.FindAllInTree<ICloseButtonLayout>()];
        foreach (var button in CloseButtons)
            button.AddOnClickListener(Close);
        (Content.Transform as RectTransform)?.LayOutNow();
        Content.SetGameObjectActive(false);
    }

    public override event Action? OnOpen;
    public override event Action? OnClose;
    public override event Action? OnHidden;

    public TTargetLayout Content { get; }

    protected IRootLayout RootLayout { get; }

    public override void OpenShop(WindowContext windowContext)
    {
        IsOpen = true;
        Intent = windowContext.Intent;
        Show(Content);
        // Has to follow Show, because only objects active in the hierarchy are searched. The first
        // context layout found among them gets the context; with none, nothing is told.
        Content.GameObject.SelfAndDescendants()
            .Where(each => each.ActiveInHierarchy)
            .SelectMany(each => each.Components.OfType<IContextLayout>())
            .FirstOrDefault()?.SetContext(windowContext);
        OnOpen?.Invoke();
    }

    public override void Close()
    {
        Content.SetGameObjectActive(false);
        IsOpen = false;
        // The intent is cleared only after this, so listeners can still read what the window was
        // open for.
        OnClose?.Invoke();
        Intent = null;
    }

    public override void Hide()
    {
        Content.SetGameObjectActive(false);
        IsOpen = false;
        // Raising OnHidden and not OnClose keeps the window's entry on the stack of
        // BaseCommonUIService, which can then reopen it.
        OnHidden?.Invoke();
    }

    protected virtual void Show(Layout layout) => layout.SetGameObjectActive(true);
}
