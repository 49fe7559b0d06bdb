using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Timing;
using Gildfen.Game.Economy;
using Gildfen.Game.Startup;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Game.Saving;

/// <summary>
/// Tells the player what befell the save: that the game went on from its copy, and that it cannot save for now. A start
/// counts as good once the yard is loaded, and what the save holds then is kept as the copy to go back to. After that the
/// copy is renewed every few seconds of play, and at once whenever money comes in or goes out, so that a wallet that comes
/// back from it is in step with what was collected, sold and bought.
/// </summary>
public sealed class SaveNoticePresenter : ITickable, IDisposable
{
    public const double ShownSeconds = 10;

    /// <summary>How long the save may go unwritten before the player hears of it.</summary>
    public const double UnwrittenSeconds = 5;

    /// <summary>How old the copy grows at most while the game runs, and so what a damaged record can cost.</summary>
    public const double CopySeconds = 2;

    private readonly IPreferences _preferences;
    private readonly PlayerResourcesContext _wallet;
    private readonly SceneLoadCommand _loading;
    private readonly SaveNoticeView _view;
    private readonly FrameTime _time;
    private bool _isLoaded;
    private int _damagedRecordsTold;
    private double? _failingSince;
    private bool _isFailingTold;
    private double _hideAt;
    private double _copyAt;

    public SaveNoticePresenter(
        IPreferences preferences, PlayerResourcesContext wallet, SceneLoadCommand loading, SaveNoticeView view, FrameTime time)
    {
        _preferences = preferences;
        _wallet = wallet;
        _loading = loading;
        _view = view;
        _time = time;
        view.Hide();
        loading.OnCompleteLoadMainScenes += OnLoaded;
        wallet.ResourceReceived += OnBooked;
        wallet.ResourceSpent += OnBooked;
    }

    private SaveStatus Status => _preferences.Status;

    public void Tick()
    {
        if (!_isLoaded)
            return;
        var now = _time.RealTime;
        if (now >= _copyAt)
            KeepCopy(now);
        if (Status.IsFailing)
        {
            _failingSince ??= now;
            if (!_isFailingTold && now - _failingSince >= UnwrittenSeconds)
            {
                _isFailingTold = true;
                _view.Show(SaveNotices.CannotSave(Status.Folder));
            }

            return;
        }

        _failingSince = null;
        if (_isFailingTold)
        {
            _isFailingTold = false;
            Show(SaveNotices.SavingAgain);
        }

        var damaged = Status.RestoredRecords.Count + Status.LostRecords.Count;
        if (damaged > _damagedRecordsTold)
        {
            _damagedRecordsTold = damaged;
            Show(SaveNotices.DamagedRecords(_preferences));
        }

        if (_view.IsShown && now >= _hideAt)
            _view.Hide();
    }

    public void Dispose()
    {
        _loading.OnCompleteLoadMainScenes -= OnLoaded;
        _wallet.ResourceReceived -= OnBooked;
        _wallet.ResourceSpent -= OnBooked;
    }

    private void OnLoaded()
    {
        _isLoaded = true;
        KeepCopy(_time.RealTime);
        if (SaveNotices.Recovered(_preferences) is { } text)
        {
            _damagedRecordsTold = Status.RestoredRecords.Count + Status.LostRecords.Count;
            Show(text);
        }
    }

    // A Collect, a deal's pay-out or a purchase is in the copy as soon as it is in the save: the writer takes it in the pass
    // that writes this frame.
    private void OnBooked(IDataEventCurrency booking)
    {
        if (_isLoaded)
            KeepCopy(_time.RealTime);
    }

    // The save's writer takes the copy once it has written this frame, if it reads back whole and has lost nothing that the
    // copy holds.
    private void KeepCopy(double now)
    {
        _preferences.KeepAsLastGood();
        _copyAt = now + CopySeconds;
    }

    private void Show(string text)
    {
        _view.Show(text);
        _hideAt = _time.RealTime + ShownSeconds;
    }
}
