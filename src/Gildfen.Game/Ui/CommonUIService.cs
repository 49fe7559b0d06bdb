using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Offline;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Ui;

/// <summary>The game's windows, all on layer 0: opens them for taps on the yard, and keeps further taps off it while one is open.</summary>
public sealed class CommonUIService : BaseCommonUIService, IInitializable
{
    private readonly BlockClickLayout _blockClickLayout;
    private readonly List<CommonWindow> _windows;
    private readonly IRaycastService _raycastService;
    private readonly CameraService _cameraService;
    private readonly OfflineService _offlineService;

    public CommonUIService(
        BlockClickLayout blockClickLayout,
        VFXRootLayout vfxRootLayout,
        List<CommonWindow> windows,
        IRaycastService raycastService,
        CameraService cameraService,
        OfflineContext offlineContext,
        CommonUIContext context)
    {
        _blockClickLayout = blockClickLayout;
        VFXRootLayout = vfxRootLayout;
        _windows = windows;
        _raycastService = raycastService;
        _cameraService = cameraService;
        _offlineService = offlineContext.OfflineService;
        context.BindCommonUIService(this);
    }

    public event Action? OnOpenWindowEvent;

    /// <summary>Raised also when closing a window brings back the one below it.</summary>
    public event Action? OnCloseWindowEvent;

    public VFXRootLayout VFXRootLayout { get; }

    public void Initialize()
    {
        foreach (var window in _windows)
            InitShop(window, 0);
        _raycastService.AddOnRaycastHitListener(OnRaycastHit);
        _offlineService.OnShowOfflineWindow += OpenOfflineWindow;
    }

    public override void OnRaycastHit(GameObject hit) => hit.Find<IWindowTrigger>()?.OpenWindow(this);

    public void CloseAllWindowsOnLayer(int windowsLayer = 0) => CloseWindowsInLayer(windowsLayer);

    public T? GetOpenWindowByType<T>(int layer = 0)
        where T : CommonWindow => FindWindow(typeof(T), layer) is T { IsOpen: true } window ? window : null;

    protected override void OnOpenWindow(CommonWindow commonWindow, WindowContext windowContext, int layer)
    {
        Cover(commonWindow, windowContext.Intent);
        (windowContext.Intent as IWindowWatcher)?.OnWindowOpened(commonWindow);
        OnOpenWindowEvent?.Invoke();
    }

    protected override void OnCloseWindow(CommonWindow commonWindow, int layer)
    {
        var intent = commonWindow.Intent;
        base.OnCloseWindow(commonWindow, layer);

        // The window below, if any, has come back, and keeps the yard out of reach as it did before.
        var below = TopWindow(layer);
        if (below is not null)
            Cover(below, below.Intent);
        else
            _blockClickLayout.Disable();
        (intent as IWindowWatcher)?.OnWindowClosed(commonWindow);
        OnCloseWindowEvent?.Invoke();
        if (below is null)
            _cameraService.Release(wasFramed: commonWindow is IFramingWindow);
    }

    /// <summary>Blocks presses on the yard, all but those on what the window is about, and brings that into view.</summary>
    private void Cover(CommonWindow window, IIntent? intent)
    {
        _blockClickLayout.Enable();
        var framed = window is IFramingWindow ? intent as Component : null;
        _blockClickLayout.SetFramed(framed?.GameObject);
        if (window is IFramingWindow)
            _cameraService.Frame(intent);
    }

    private void OpenOfflineWindow()
    {
        _offlineService.OnShowOfflineWindow -= OpenOfflineWindow;
        OpenWindow<OfflineWindowtFactory>(new WindowContext());
    }
}
