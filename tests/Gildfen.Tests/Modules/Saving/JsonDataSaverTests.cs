/*
 * Checks how records become JSON text and come back: which texts count as damaged, where a damaged
 * text goes, and when the copy from the last good start takes its place. The simpler tests put a
 * text into an in-memory store through Load. The tests about the copy open a data folder several
 * times, each opening playing one start of the game. What happened is read from the loaded record,
 * the keys and texts left in the store, the lists of restored and lost records, and the log.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Gildfen.Engine.Seams;
using Gildfen.Game.Startup;
using Gildfen.Modules.Clock;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;
using Gildfen.Services.Storage;
using Gildfen.Tests.Services.Storage;

namespace Gildfen.Tests.Modules.Saving;

public sealed class JsonDataSaverTests
{
    private const string Key = "shed";
    /// <summary>
    /// Level comes first, from the base class, and then Shed's members as declared. Changed and
    /// Percent have no place in the text. The é and the &lt; stand as they are and only the quote
    /// is escaped, so the round trip fixes the escaping as well.
    /// </summary>
    private const string Full = """{"Level":3,"_share":0.1,"Day":2,"Goods":[{"Value":1.5E+300,"Id":"é\"<"}],"Since":"""
        + """{"Value":"5"},"Spare":null,"Names":{"m_keys":["a","b"],"m_values":[[1],[]]}}""";

    private readonly MemoryPreferences _preferences = new();
    private readonly MemoryLog _log = new();
    private readonly JsonDataSaver _saver;

    public JsonDataSaverTests() => _saver = new JsonDataSaver(_preferences, _log);

    [Fact]
    public void A_record_is_written_as_it_was_read_with_its_members_in_their_declared_order()
    {
        _saver.SaveData("copy", Load(Full)!);
        Assert.Equal(Full, _preferences.GetString("copy"));
    }

    /// <summary>
    /// Level reads as 1, its initial value, because none of these texts holds it. A dictionary
    /// without its lists, or with an empty list of keys and no values, is empty, and a key given
    /// twice counts once.
    /// </summary>
    [Theory]
    [InlineData("""{"Retired":[1],"Since":{"Value":null}}""", 0)]
    [InlineData("""{"Names":{}}""", 0)]
    [InlineData("""{"Names":{"m_keys":[]}}""", 0)]
    [InlineData("""{"Names":{"m_keys":["a","a"],"m_values":[[1],[2]]}}""", 1)]
    public void Missing_and_unknown_members_are_no_damage(string text, int names)
    {
        var shed = Load(text)!;
        Assert.Equal((1, names, true), (shed.Level, shed.Names.Count, shed.Since.IsNull));
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Not all of these are broken JSON. {} parses but holds nothing of a record that has members,
    /// -1 is refused by IsSound, and DayOfWeek ends at 6, so 7 is no day. 1e99 is beyond a float,
    /// and 1e400 is beyond even a double, so it is not brought into range as smaller numbers are.
    /// Keys and values must come in lists of equal length.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("{}")]
    [InlineData(" {\n} ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Level":3,"Goo""")]
    [InlineData("""{"Level":3}}""")]
    [InlineData("""{"\ud800":3}""")]
    [InlineData("""{"Level":"3"}""")]
    [InlineData("""{"Level":-1}""")]
    [InlineData("""{"Level":1e400}""")]
    [InlineData("""{"_share":NaN}""")]
    [InlineData("""{"_share":"NaN"}""")]
    [InlineData("""{"_share":"Infinity"}""")]
    [InlineData("""{"_share":1e99}""")]
    [InlineData("""{"Goods":[{"Value":"-Infinity","Id":"x"}]}""")]
    [InlineData("""{"Goods":[{"Value":1e400,"Id":"x"}]}""")]
    [InlineData("""{"Day":7}""")]
    [InlineData("""{"Goods":null}""")]
    [InlineData("""{"Goods":[null]}""")]
    [InlineData("""{"Goods":[{"Id":null}]}""")]
    [InlineData("""{"Since":{"Value":"noon"}}""")]
    [InlineData("""{"Since":{"Value":"9223372036854775807"}}""")]
    [InlineData("""{"Names":{"m_keys":[null],"m_values":[[1]]}}""")]
    [InlineData("""{"Names":{"m_keys":["a","b"],"m_values":[[1]]}}""")]
    [InlineData("""{"Names":{"m_keys":["a"]}}""")]
    [InlineData("""{"Names":{"m_values":[[1]]}}""")]
    public void A_damaged_text_is_kept_under_another_key_and_logged(string text)
    {
        Assert.Null(Load(text));
        // The damaged key is the only one left, so the text was moved away from its own key, not
        // copied.
        Assert.Equal(["damaged/shed"], _preferences.Keys);
        Assert.Equal(text, _preferences.GetString("damaged/shed"));
        Assert.Contains("'shed' is damaged", Assert.Single(_log.Lines));
    }

    /// <summary>
    /// Down means towards the smaller number, so -2.5 gives -3 and not -2. 3000000000 is above the
    /// largest int and is held at 2147483647.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("-2.5", -3)]
    [InlineData("3000000000", int.MaxValue)]
    [InlineData("-3000000000", int.MinValue)]
    [InlineData("1e300", int.MaxValue)]
    public void Any_number_is_read_as_a_whole_one_rounded_down_within_its_type(string number, int level)
    {
        Assert.Equal(level, Load($$"""{"Level":{{number}},"Day":2}""")!.Level);
        Assert.DoesNotContain(_preferences.Keys, key => key.StartsWith(JsonDataSaver.DamagedPrefix, StringComparison.Ordinal));
    }

    /// <summary>
    /// Reading 2.5 as 2 changes the value, so the whole record is written back, and a repeated key
    /// keeps its last value, [2]. With the unknown member Retired the text stays, since writing the
    /// record would drop that member. Another spelling, 1.5e300, or a missing member is no change
    /// of value and leaves the text alone.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":2.5,"Day":2}""", """{"Level":2,"_share":0,"Day":2,"Goods":[],"Since":{"Value":""},"Spare":{"Value":0,"Id":""},"Names":{"m_keys":[],"m_values":[]}}""")]
    [InlineData("""{"Level":3e9}""", """{"Level":2147483647,"_share":0,"Day":0,"Goods":[],"Since":{"Value":""},"Spare":{"Value":0,"Id":""},"Names":{"m_keys":[],"m_values":[]}}""")]
    [InlineData("""{"Level":2.5,"Retired":1}""", """{"Level":2.5,"Retired":1}""")]
    [InlineData("""{"Level":3,"Goods":[{"Value":1.5e300,"Id":"x"}]}""", """{"Level":3,"Goods":[{"Value":1.5e300,"Id":"x"}]}""")]
    [InlineData("""{"Day":2}""", """{"Day":2}""")]
    [InlineData("""{"Names":{"m_keys":["a","a"],"m_values":[[1],[2]]}}""", """{"Level":1,"_share":0,"Day":0,"Goods":[],"Since":{"Value":""},"Spare":{"Value":0,"Id":""},"Names":{"m_keys":["a"],"m_values":[[2]]}}""")]
    public void A_record_read_as_another_value_than_its_text_holds_is_written_back_unless_the_text_has_members_it_lacks(
        string text, string stored)
    {
        Load(text);
        Assert.Equal(stored, _preferences.GetString(Key));
    }

    [Fact]
    public void Later_damage_does_not_overwrite_what_was_kept_earlier()
    {
        // Two different texts get a key each. The third equals the first and adds no entry.
        Array.ForEach(["one", "two", "one"], text => Load(text));
        Assert.Equal(["one", "two"], _preferences.Keys.Order().Select(_preferences.GetString));
    }

    /// <summary>
    /// Only Full can be restored. A copy that is itself garbage, or that never held the record,
    /// leads to null, and the record is listed as lost instead of restored.
    /// </summary>
    [Theory]
    [InlineData(Full, 3)]
    [InlineData("garbage", null)]
    [InlineData(null, null)]
    public void A_damaged_record_goes_on_from_the_last_good_start_if_it_reads_there(string? copied, int? level)
    {
        using var folder = new TempFolder();
        Start(folder, save => save.Delete(Key), isGood: false);
        if (copied is not null)
            Start(folder, save => save.SetString(Key, copied), isGood: false);
        // This is the first start marked good, so the copy it takes holds what the starts before
        // it left in the store.
        Start(folder, _ => { }, isGood: true);

        // Damage, and then a start that is stopped before it has loaded, which leaves the copy as it was.
        Start(folder, save => save.SetString(Key, "damaged"), isGood: false);
        Start(folder, _ => { }, isGood: false);
        // Two rounds, because a start that restores the record is marked good as well and takes a
        // new copy. If that copy held the damaged text, the second round would have nothing to go
        // back to.
        for (var start = 0; start < 2; start++)
        {
            using (var data = DataFolder.Open(folder.Path))
            {
                var shed = new JsonDataSaver(data.Preferences, _log).LoadData<Shed>(Key);

                Assert.Equal(level, shed?.Level);
                Assert.Equal(level is null ? null : copied, data.Preferences.GetString(Key));
                Assert.Equal("damaged", data.Preferences.GetString("damaged/shed"));
                Assert.Equal([Key], level is null ? data.Preferences.Status.LostRecords : data.Preferences.Status.RestoredRecords);
                data.Preferences.KeepAsLastGood();
                data.Preferences.Commit();
            }

            // Damaged again: the copy that this start took holds the record as it was read, not as it was found.
            Start(folder, save => save.SetString(Key, "damaged"), isGood: false);
        }
    }

    /// <summary>
    /// An absent record, an empty text and an object without members are treated alike here,
    /// because the copy proves that the record once had content.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData(" { \n} ")]
    public void A_record_that_the_save_lacks_or_holds_empty_goes_on_from_the_copy_that_holds_it(string? emptied)
    {
        using var folder = new TempFolder();
        Start(folder, save => save.SetString(Key, Full), isGood: true);
        Start(folder, save => save.SetOrDelete(Key, emptied), isGood: false);

        using var data = DataFolder.Open(folder.Path);
        var shed = new JsonDataSaver(data.Preferences, _log).LoadData<Shed>(Key);

        Assert.Equal((3, Full), (shed?.Level, data.Preferences.GetString(Key)));
        Assert.Equal([Key], data.Preferences.Status.RestoredRecords);
        // For an absent record there was no text to set aside, so null is expected here. The log
        // gets its line all the same.
        Assert.Equal(emptied, data.Preferences.GetString("damaged/shed"));
        Assert.Contains("'shed' is damaged", Assert.Single(_log.Lines));
    }

    /// <summary>The game writes every member of a record, so an emptied one was lost whatever its copy holds.</summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(null, "{}", false)]
    [InlineData(null, "", false)]
    [InlineData(null, "garbage", true)]
    [InlineData("{}", null, true)]
    [InlineData("{}", "{}", true)]
    [InlineData(" { } ", "", true)]
    [InlineData("{}", "garbage", true)]
    [InlineData("", null, true)]
    [InlineData("", "", true)]
    [InlineData("", "{}", true)]
    public void A_record_that_the_copy_cannot_give_back_is_a_new_game_s_if_the_save_lacks_it_and_lost_with_a_word_if_emptied(
        string? saved, string? copied, bool isLost)
    {
        using var folder = new TempFolder();
        Start(folder, save => save.SetOrDelete(Key, copied), isGood: true);
        Start(folder, save => save.SetOrDelete(Key, saved), isGood: false);

        using var data = DataFolder.Open(folder.Path);
        Assert.Null(new JsonDataSaver(data.Preferences, _log).LoadData<Shed>(Key));
        // A record that the save lacks is lost only if the copy holds more than emptiness, as
        // garbage does. If the copy has nothing, "" or {}, it is taken for a new game's, with no
        // log line. A record that the save holds emptied is lost in each case.
        Assert.Equal(isLost ? [Key] : [], data.Preferences.Status.LostRecords);
        Assert.Empty(data.Preferences.Status.RestoredRecords);
        Assert.Equal(isLost ? 1 : 0, _log.Lines.Count);
        // An emptied text is set aside just as it stood, spaces included, and its own key is then
        // free for a new record.
        Assert.Equal(saved, data.Preferences.GetString("damaged/shed"));
        Assert.False(data.Preferences.HasKey(Key));
    }

    [Fact]
    public void An_object_without_members_is_no_damage_where_the_game_writes_it_so()
    {
        using var folder = new TempFolder();
        Start(folder, save => save.SetString(Key, """{"Retired":1}"""), isGood: true);
        Start(folder, save => save.SetString(Key, "{}"), isGood: false);

        using var data = DataFolder.Open(folder.Path);
        // Mark has no members, so {} is its complete text. The copy holds a longer one, yet
        // nothing is restored or logged.
        Assert.NotNull(new JsonDataSaver(data.Preferences, _log).LoadData<Mark>(Key));
        Assert.Equal(("{}", 0), (data.Preferences.GetString(Key), _log.Lines.Count));
    }

    /// <summary>
    /// JSON has no number for these values. The save must fail before it touches the store, so that
    /// the good text under the key survives.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void A_record_with_no_finite_number_does_not_replace_the_last_good_text(double value)
    {
        var shed = Load(Full)!;
        shed.Goods[0].Value = value;
        Assert.Throws<JsonException>(() => _saver.SaveData(Key, shed));
        // Made finite again, so that the second failure can come only from the float behind
        // Percent.
        shed.Goods[0].Value = 1;
        shed.Percent = (float)value;
        Assert.Throws<JsonException>(() => _saver.SaveData(Key, shed));
        Assert.Equal(Full, _preferences.GetString(Key));

        // A further save on the same saver shows that the failed ones left no part of a record
        // behind to spoil the next text.
        _saver.SaveData("next", new Resource("x"));
        Assert.Equal("""{"Value":0,"Id":"x"}""", _preferences.GetString("next"));
    }

    [Fact]
    public void Saving_allocates_nothing_on_the_way_to_the_real_store()
    {
        using var folder = new TempFolder();
        using var data = DataFolder.Open(folder.Path);
        var storage = new DataStorageService(new SaveService(new JsonDataSaver(data.Preferences, _log)), new SaverService());
        // Raising Level on each call makes every text differ from the one before, so the measured
        // saves always have something new to write.
        storage.AddUpdateDataListener<Shed>(this, Key, heard => heard.Level++);
        var shed = Load(Full);

        Assert.Equal(0, Allocation.Of(() =>
        {
            storage.SetData(Key, shed);
            data.Preferences.Commit();
        }));
    }

    /// <summary>
    /// Finds the record types by reflection, so a new one is covered without a change here. Each
    /// needs a public constructor without parameters, and its initial values must pass its own
    /// IsSound. The older text holds only an unknown member, so the record must also load from
    /// initial values alone.
    /// </summary>
    [Fact]
    public void Every_record_of_the_game_can_be_stored_fresh_and_read_from_an_object_that_lacks_its_members()
    {
        var load = typeof(JsonDataSaver).GetMethod(nameof(JsonDataSaver.LoadData))!;
        var records = new[] { typeof(Data), typeof(GameModelContext) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Data)) && type is { IsAbstract: false, IsGenericTypeDefinition: false });

        Assert.All(records, type =>
        {
            _saver.SaveData("fresh", Activator.CreateInstance(type)!);
            _preferences.SetString("older", """{"Retired":1}""");
            // A failed load returns null, and the saver's last log line then serves as the message
            // that tells what was wrong.
            foreach (var key in new[] { "fresh", "older" })
                Assert.True(load.MakeGenericMethod(type).Invoke(_saver, [key]) is not null, _log.Lines.LastOrDefault());
        });
    }

    /// <summary>
    /// Plays one start of the game: opens the folder, lets play change the save, and commits.
    /// Without isGood the copy from an earlier start stays in force, which is how a test damages
    /// the save but not its copy.
    /// </summary>
    private static void Start(TempFolder folder, Action<IPreferences> play, bool isGood)
    {
        using var data = DataFolder.Open(folder.Path);
        play(data.Preferences);
        if (isGood)
            data.Preferences.KeepAsLastGood();
        data.Preferences.Commit();
    }

    /// <summary>
    /// Stores the text under Key before reading it, so that a test can look afterwards whether the
    /// text was left, rewritten or moved away.
    /// </summary>
    private Shed? Load(string text)
    {
        _preferences.SetString(Key, text);
        return _saver.LoadData<Shed>(Key);
    }

    private sealed class Mark : Data;

    private class Building : Data
    {
        /// <summary>
        /// Starting at 1 rather than 0 lets a test tell a member that the text lacks from one that
        /// was read as zero.
        /// </summary>
        public int Level = 1;

        /// <summary>
        /// -1 is a valid int, so this refusal tests damage that only the record itself can
        /// recognise.
        /// </summary>
        public override bool IsSound() => Level != -1;
    }

    /// <summary>
    /// Mixes a private field, a private setter, a read-only list and members that may be null. The
    /// order of declaration is the order in the expected texts, so moving or adding a stored member
    /// changes Full and the texts written back.
    /// </summary>
    private sealed class Shed : Building
    {
        [JsonInclude]
        private float _share;

        public DayOfWeek Day { get; private set; }

        public readonly List<Resource> Goods = [];
        public Time Since = new();
        public Resource? Spare = new();
        public SerializableDictionary<string, int[]> Names = [];

        [JsonIgnore]
        public Action? Changed { get; set; }

        /// <summary>
        /// Computed from _share, so it is not stored itself. A NaN or an infinity set here survives
        /// the division by 100 and reaches the stored field.
        /// </summary>
        public float Percent { get => _share * 100; set => _share = value / 100; }
    }
}
