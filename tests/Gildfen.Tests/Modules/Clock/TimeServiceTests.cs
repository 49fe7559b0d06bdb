using Gildfen.Modules.Clock;

namespace Gildfen.Tests.Modules.Clock;

public sealed class TimeServiceTests : IDisposable
{
    private readonly TestEngine _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_first_run_stores_one_time_three_times()
    {
        Start(_test);

        var now = $"\"{_test.Clock.UtcNow.UtcTicks + (1L << 62)}\"";
        Assert.Equal(
            $$$"""{"_dateTimes":{"m_keys":["LastCloseTime","CurrentTime","TimeOpenApp"],"m_values":[{{{now}}},{{{now}}},{{{now}}}]}}""",
            _test.Preferences.GetString(TimeService.TimeDataKey));
    }

    [Theory]
    [InlineData(118, 0)]
    [InlineData(121, 3)]
    [InlineData(241, 7)]
    public void The_next_run_knows_when_the_last_one_last_saved(int frames, int savedAfterSeconds)
    {
        var opened = Start(_test).TimeOpenAppInSeconds;
        _test.Step(frames);

        using var next = new TestEngine(preferences: _test.Preferences);
        next.Clock.Advance(TimeSpan.FromHours(1));
        var time = Start(next);

        Assert.Equal(opened + savedAfterSeconds, time.LastCloseTimeInSeconds);
        Assert.Equal((opened + 3600, opened + 3600), (time.CurrentTimeInSeconds, time.TimeOpenAppInSeconds));
    }

    [Fact]
    public void A_stored_time_that_is_no_number_costs_only_the_time_away()
    {
        _test.Preferences.SetInt("FirstPlay", 0);
        _test.Preferences.SetString(TimeService.TimeDataKey, """{"_dateTimes":{"m_keys":["CurrentTime"],"m_values":["noon"]}}""");

        Assert.Equal(_test.Clock.UtcNow.ToUnixTimeSeconds(), Start(_test).LastCloseTimeInSeconds);
        Assert.True(_test.Preferences.HasKey("damaged/TimeData"));
    }

    [Fact]
    public void The_clock_of_an_unloaded_scene_saves_no_more()
    {
        _test.InstallStorage();
        _test.Container.Install<Gildfen.Modules.Routines.CorotineInstaller>();
        var scene = _test.Container.CreateChild();
        new TimeServiceInstaller().Bind(scene);
        scene.Dispose();
        _test.Preferences.Delete(TimeService.TimeDataKey);

        _test.Run(11);

        Assert.False(_test.Preferences.HasKey(TimeService.TimeDataKey));
    }

    private static TimeData Start(TestEngine test)
    {
        test.InstallStorage();
        test.InstallClock();
        return test.Container.Resolve<ITimeService>().TimeStorageData;
    }
}
