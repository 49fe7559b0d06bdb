/*
 * Runs the UI window service inside a started game and checks which window is on top, which
 * context its page receives, which events are raised and how pages dock, take keys and move the
 * HUD. The constructor starts the player, registers one page style and puts two windows on layer
 * 0; the tests then drive them through the service, a command, a key or a simulated tap. Each
 * window's page keeps the contexts it was given, and one shared list keeps the service's open and
 * close events in order. Waits between steps let the window animations run on.
 */
using Gildfen.Content.Ui;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Input;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Hud;
using Gildfen.Game.Parameters;
using Gildfen.Game.Ui;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Ui;

/// <summary>Two windows of the tests' own, in the running game's UI scene.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());
    private readonly CommonUIService _ui;
    private readonly Lower _lower;
    private readonly Upper _upper;
    /// <summary>
    /// The entries carry no window name, so a test can check only their number and order. xUnit
    /// builds a new instance for each test, so the list and the game start fresh.
    /// </summary>
    private readonly List<string> _events = [];

    public WindowTests()
    {
        _player.Start();
        var styles = new AssetLibrary();
        var page = new Template(() => Page.Docked("Test", Theme.Blue, Widgets.Text("Row")).As(new Content()).GameObject);
        // The style name "Default" is the one Lower and Upper pass to their base class, so the two
        // must stay the same.
        styles.Add($"{LayoutFactory.PathToStylesConfigs}/Test", new LayoutStylesConfig("Test", [new Style("Default", page)]));
        var factory = _player.Resolve<ICreator>().Instantiate<LayoutFactory>(new AssetProvider(styles));
        var builder = new LayoutBuilderService(factory, _player.Engine.Log);

        _ui = _player.Resolve<CommonUIService>();
        _ui.InitShop(_lower = new Lower(builder, _player.Resolve<CommonRootLayout>()), 0);
        _ui.InitShop(_upper = new Upper(builder, _player.Resolve<CommonRootLayout>()), 0);
        _ui.OnOpenWindowEvent += () => _events.Add("open");
        _ui.OnCloseWindowEvent += () => _events.Add("close");
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_tap_on_the_yard_opens_a_page_that_covers_it_until_it_is_closed()
    {
        // The point where the ray through the middle of the screen meets level 8, so that the shop
        // placed there is in view for the tap.
        var place = _player.Resolve<Camera>().ScreenPointToRay(_player.ScreenCenter).OnLevel(8)!.Value;
        var trigger = new Trigger();
        _player.Engine.Scenes.Active.Container.Instantiate(new GameObject("Shop") { trigger, BoxCollider.Standing(1, 1, 1) }.At(place));

        _player.Tap(trigger);
        Assert.Same(trigger, _ui.GetOpenWindowByType<Lower>()?.Intent);
        Assert.False(_player.CanTap(trigger));

        _player.Tap(_lower.Content.GameObject.Get<Page>().CloseButton);
        // The trigger is the window's intent and also its watcher, so it hears of its own window's
        // opening and closing, once each.
        Assert.Equal(["opened", "closed"], trigger.Seen);
        Assert.Null(_lower.Intent);
        Assert.True(_player.CanTap(trigger));
    }

    [Fact]
    public void Closing_a_window_brings_back_the_one_below_with_its_own_context()
    {
        var (first, second) = (new WindowContext(new Trigger()), new WindowContext(new Trigger()));
        _ui.OpenWindow<Lower>(first);
        _ui.OpenWindow<Upper>(new WindowContext());
        // Lower already waits below Upper for this same intent, so the request changes nothing:
        // Upper stays on top and no fourth "open" is recorded.
        _ui.OpenWindow<Lower>(new WindowContext(first.Intent));
        Assert.Equal((false, true), (_lower.IsOpen, _upper.IsOpen));

        _ui.OpenWindow<Lower>(second);
        _lower.Close();
        Assert.Equal((false, true), (_lower.IsOpen, _upper.IsOpen));
        _upper.Close();
        _player.Wait(0.5);
        // The last entry is the first context again: when Upper closes, Lower returns and its page
        // is given the waiting context anew. That return raises no "open", hence three opens
        // against two closes.
        Assert.Equal([first, second, first], _lower.Content.Contexts);
        Assert.Equal(["open", "open", "open", "close", "close"], _events);
        Assert.Equal(1, _lower.Content.GameObject.FindInParents<CanvasGroup>()!.Alpha);
        _player.Tap(_lower.Content.GameObject.Get<Page>().CloseButton);
        Assert.False(_lower.IsOpen);
    }

    [Fact]
    public void Closing_all_empties_the_stack_and_an_unknown_window_fails_by_name()
    {
        // The validation refuses, so this command opens nothing and adds no event; the three opens
        // come from the commands below.
        new OpenUiWindowCommand<Upper>(_ui).AddValidateOpening(() => false).OpenWithEmptyContext();
        new OpenUiWindowCommand<Lower>(_ui).OpenWithIndexTab(1);
        new OpenUiWindowCommand<Lower>(_ui).OpenWithEmptyContext();
        new OpenUiWindowCommand<Upper>(_ui).OpenWithEmptyContext();
        _ui.CloseAllWindowsOnLayer(0);
        Assert.Equal(["open", "open", "open", "close", "close", "close"], _events);
        // The two openings of Lower give 1 and 0. Closing runs from the top down: when Upper goes,
        // Lower returns with 0, and when that goes, with 1.
        Assert.Equal([1, 0, 0, 1], _lower.Content.Contexts.Select(context => context.Mode));
        Assert.Equal((false, false), (_lower.IsOpen, _upper.IsOpen));

        // Both windows were registered on layer 0, so a lookup on layer 1 fails even for a known
        // type.
        var failure = Assert.Throws<InvalidOperationException>(() => _ui.OpenWindow<Lower>(new WindowContext(), layer: 1));
        Assert.Contains(nameof(Lower), failure.Message);
    }

    [Fact]
    public void Escape_presses_the_close_button_of_the_top_window_only_where_the_player_could()
    {
        var close = _upper.Content.GameObject.Get<Page>().CloseButton;
        var clicks = 0;
        close.GetButtonClickedEvent().Invoked += () => clicks++;
        _ui.OpenWindow<Lower>(new WindowContext());
        _ui.OpenWindow<Upper>(new WindowContext());
        _player.Wait(0.5);

        // Escape acts through the button: while it is not interactable the key leaves the window
        // open, and afterwards it counts as one click.
        close.SetInteractable(false);
        _player.PressKey(Key.Escape);
        Assert.True(_upper.IsOpen);
        close.SetInteractable(true);
        _player.PressKey(Key.Escape);
        Assert.Equal((true, false, 1), (_lower.IsOpen, _upper.IsOpen, clicks));

        _player.Wait(0.5);
        _player.PressKey(Key.Escape);
        // With no window left the second press does nothing, so the events hold two closes, not
        // three.
        _player.PressKey(Key.Escape);
        Assert.False(_lower.IsOpen);
        Assert.Equal(["open", "open", "close", "close"], _events);
    }

    [Fact]
    public void An_open_page_docks_anew_when_the_window_changes_shape()
    {
        _ui.OpenWindow<Lower>(new WindowContext());
        _player.Wait(0.5);
        var page = _lower.Content.GetRect();
        Assert.Equal((1280 - Theme.ScreenMargin, 360), (page.ScreenRect.Max.X, page.ScreenRect.Center.Y));

        _player.Resize(540, 960);
        _player.Step();
        // In the tall shape the page is centred across the width, 540 / 2 = 270, instead of
        // standing at the right edge. The step before lets the layout take up the new size.
        Assert.Equal((270, 12), (page.ScreenRect.Center.X, page.ScreenRect.Y));
    }

    [Fact]
    public void The_hud_clears_away_for_a_window_and_follows_its_flag()
    {
        var hud = _player.Resolve<MainWindowLayout>();
        var elements = _player.Resolve<ContainerAppearingAnimLayouts>().GetItems();
        _player.Resize(1081, 1920);
        _ui.OpenWindow<Lower>(new WindowContext());
        _player.Wait(0.4);
        // Elements leave towards their own side: the right one by a positive X, the bottom one by
        // a negative Y. Closing the window brings them back to zero.
        Assert.Equal(new Vector2(216, 0), elements.First(each => each.Side == Side.Right).GetRect().AnchoredPosition);
        Assert.Equal(new Vector2(0, -192), elements.First(each => each.Side == Side.Bottom).GetRect().AnchoredPosition);

        _lower.Close();
        _player.Wait(0.4);
        Assert.All(elements, each => Assert.Equal(Vector2.Zero, each.GetRect().AnchoredPosition));
        Assert.True(_player.CanTap(hud.ButtonPhone));
        _player.Resolve<GlobalParameters>().GetParameter<ShowMainUiParameter>().SetValue(false);
        Assert.False(_player.CanTap(hud.ButtonPhone));
    }

    private sealed class Content : Layout, IContextLayout
    {
        /// <summary>
        /// Grows with each SetContext and is never cleared, so a context that comes back shows up
        /// as a further entry.
        /// </summary>
        public List<WindowContext> Contexts { get; } = [];

        public void SetContext(WindowContext context) => Contexts.Add(context);
    }

    private sealed class Lower(ILayoutBuilderService builder, IRootLayout root) : AnimationWindowFactory<Content>("Default", builder, root);

    /// <summary>
    /// Differs from Lower only in its type, which is what the service finds a window by.
    /// </summary>
    private sealed class Upper(ILayoutBuilderService builder, IRootLayout root) : AnimationWindowFactory<Content>("Default", builder, root);

    private sealed class Trigger : ShopTrigger, IRaycastable, IWindowTrigger, IWindowWatcher
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// Passes itself as the intent, which ties the opened window to this trigger.
        /// </summary>
        public void OpenWindow(CommonUIService service) => new OpenUiWindowCommand<Lower>(service).Open(this);

        public void OnWindowOpened(CommonWindow window) => Seen.Add("opened");

        public void OnWindowClosed(CommonWindow window) => Seen.Add("closed");
    }
}
