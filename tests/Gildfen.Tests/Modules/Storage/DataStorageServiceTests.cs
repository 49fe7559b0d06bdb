/*
 * Checks the storage service, which shares records in memory, calls listeners when a record is set
 * and writes it to the preferences as JSON. Listeners belong to an owner object and are registered
 * for a record type and a key. Several tests let them add words to one shared list, whose order
 * shows who was called and when, even if listeners come and go during a call. Others look at the
 * stored text, at focus and pause events, and at the first-play check.
 */
using Gildfen.Modules.Lifecycles;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Tests.Modules.Storage;

public sealed class DataStorageServiceTests : IDisposable
{
    private const string Key = "cash";

    private readonly TestEngine _test = new();
    private readonly IDataStorageService _storage;
    private readonly List<string> _heard = [];

    public DataStorageServiceTests() => _storage = _test.InstallStorage();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_record_is_shared_in_memory_and_stored_only_when_saved()
    {
        // Nothing is stored yet, so this call creates the record. Later calls return the same
        // object.
        var record = _storage.GetData<Resource>(Key);
        record.Value = 5;
        _storage.SetData(Key, record, SaveMode.NotSave);
        Assert.Same(record, _storage.GetData<Resource>(Key));
        Assert.False(_test.Preferences.HasKey(Key));

        _storage.CreateDataWrapper<Resource>(this, Key).Save();
        // Removes the record from memory only: the key now gives null, while its saved text stays
        // in the preferences. Setting null below is what deletes the text.
        _storage.RemoveData<Resource>(Key);
        Assert.Null(_storage.GetData<Resource>(Key));
        Assert.Equal("""{"Value":5,"Id":""}""", _test.Preferences.GetString(Key));

        _storage.SetData<Resource>(Key, null);
        Assert.False(_test.Preferences.HasKey(Key));
        Assert.Equal("Key is null or empty", Assert.Throws<ArgumentException>(() => _storage.GetData<Resource>("")).Message);
    }

    /// <summary>
    /// The first "late" is heard while listening begins, as AddUpdateDataListenerWithUpdateData
    /// calls its listener at once. In Set, early goes before late because it listened first, though
    /// for another key. It was added three times and one removal takes away one, which leaves two.
    /// </summary>
    [Fact]
    public void Owners_are_called_in_the_order_they_first_listened_and_only_for_their_type_and_key()
    {
        var (early, late) = (new object(), new object());
        _storage.AddUpdateDataListener<Resource>(early, "other", _ => _heard.Add("other key"));
        _storage.AddUpdateDataListener<Data>(late, Key, _ => _heard.Add("other type"));
        _storage.AddUpdateDataListenerWithUpdateData<Resource>(late, Key, _ => _heard.Add("late"));
        for (var i = 0; i < 3; i++)
            _storage.AddUpdateDataListener<Resource>(early, Key, Hear);
        _storage.RemoveUpdateDataListener<Resource>(early, Key, Hear);

        Set();

        Assert.Equal(["late", "heard", "heard", "late"], _heard);
    }

    /// <summary>
    /// The first Set still calls leaving, although it was removed midway, and does not yet call
    /// joining. The second calls joining alone.
    /// </summary>
    [Fact]
    public void Listeners_added_or_removed_during_a_call_change_only_the_next()
    {
        var (leaving, joining) = (new object(), new object());
        _storage.AddUpdateDataListener<Resource>(this, Key, _ =>
        {
            _storage.RemoveAllUpdateDataListenersOnObject(this);
            _storage.RemoveAllUpdateDataListenersOnObject(leaving);
            _storage.AddUpdateDataListener<Resource>(joining, Key, _ => _heard.Add("joining"));
        });
        _storage.AddUpdateDataListener<Resource>(leaving, Key, _ => _heard.Add("leaving"));

        Set();
        Set();

        Assert.Equal(["leaving", "joining"], _heard);
    }

    /// <summary>
    /// The owners rank early, this, late. In the first Set early's turn is already over, late's is
    /// still to come, and brandNew has no place yet, which gives "first, late". The second Set then
    /// gives "early, late, new".
    /// </summary>
    [Fact]
    public void A_known_owner_that_begins_to_listen_during_a_call_is_called_in_its_turn_and_a_new_one_next_time()
    {
        var (early, late, brandNew) = (new object(), new object(), new object());
        _storage.AddUpdateDataListener<Resource>(early, "other", _ => { });
        _storage.AddUpdateDataListener<Resource>(this, Key, _ =>
        {
            // Lets the listeners be added once only. Without it the second Set would add them all
            // again.
            if (_heard.Count > 0)
                return;
            _heard.Add("first");
            _storage.AddUpdateDataListener<Resource>(early, Key, _ => _heard.Add("early"));
            _storage.AddUpdateDataListener<Resource>(late, Key, _ => _heard.Add("late"));
            _storage.AddUpdateDataListener<Resource>(brandNew, Key, _ => _heard.Add("new"));
        });
        _storage.AddUpdateDataListener<Data>(late, Key, _ => _heard.Add("other type"));

        Set();
        Set();

        Assert.Equal(["first", "late", "early", "late", "new"], _heard);
    }

    [Fact]
    public void A_newer_record_set_by_a_listener_is_the_one_that_stays_stored()
    {
        _storage.AddUpdateDataListener<Resource>(this, Key, record =>
        {
            // Stops the nested calls, since the inner record holds 7. The outer Set finishes after
            // the inner one and must not write its older 0 over it.
            if (record.Value == 0)
                Set(7);
        });

        Set();

        Assert.Equal("""{"Value":7,"Id":""}""", _test.Preferences.GetString(Key));
    }

    [Fact]
    public void Focus_loss_and_pause_are_relayed_and_write_nothing_until_everything_is_saved_on_request()
    {
        var lifecycle = _test.Container.Resolve<ILifecycle>();
        lifecycle.onApplicationFocus += hasFocus => _heard.Add($"focus {hasFocus}");
        lifecycle.onApplicationPause += isPaused => _heard.Add($"pause {isPaused}");
        // Creates a record in memory only, so there is something that a focus loss or a pause
        // could write too early, and that SaveData then does write.
        _storage.GetData<Resource>(Key);

        _test.Engine.App.ReportFocus(false);
        _test.Engine.App.ReportPause(true);
        Assert.Equal(["focus False", "pause True"], _heard);
        Assert.Empty(_test.Preferences.Keys);

        ((SaverService)_test.Container.Resolve<ISaverService>()).SaveData();
        Assert.Equal([Key], _test.Preferences.Keys);
    }

    [Fact]
    public void Only_the_first_checker_of_an_install_reports_the_first_play()
    {
        var saver = _test.Container.Resolve<ISaveService>();
        var (first, second) = (new FirstPlayChecker(_test.Preferences, saver), new FirstPlayChecker(_test.Preferences, saver));
        // The order of the calls matters. The first checker to ask leaves a flag that the second
        // one finds, but it goes on giving its own first answer.
        Assert.Equal([true, false, true], [first.IsFirstPlay(), second.IsFirstPlay(), first.IsFirstPlay()]);
    }

    /// <summary>
    /// Passes a new record each time and no save mode, so the listeners are called and the text is
    /// also written.
    /// </summary>
    private void Set(double value = 0) => _storage.SetData(Key, new Resource { Value = value });

    /// <summary>
    /// A named method, because removing a listener needs a delegate equal to the one added, and two
    /// separate lambdas would not be equal.
    /// </summary>
    private void Hear(Resource record) => _heard.Add("heard");
}
