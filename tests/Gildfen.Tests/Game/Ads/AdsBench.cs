/*
 * Builds a test engine on the game's content, with optional edits to its JSON, and runs the ad
 * services on it. The constructor only prepares storage, routines and the mediation; Install then
 * loads the scene with the ad installer. The gap between them is where a test binds its own
 * services or makes loads fail. After that, AskForReward, WatchAd and CloseAd carry an ad from
 * request to result by pointer input.
 */
using System.Text.Json.Nodes;
using Gildfen.Content;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ads;
using Gildfen.Game.Parameters;
using Gildfen.Modules.Ads;
using Gildfen.Modules.Ads.House;
using Gildfen.Modules.Routines;
using Gildfen.Services.StandIns.Ads;
using Gildfen.Services.StandIns.Analytics;

namespace Gildfen.Tests.Game.Ads;

/// <summary>The ad environment alone, on the shipped configuration and the stand-ins.</summary>
public sealed class AdsBench : IDisposable
{
    /// <param name="edits">A configuration's name, the dotted path of a field in it, and the JSON to put there.</param>
    public AdsBench(params (string Config, string Field, string Json)[] edits)
    {
        // Edits to the same configuration are applied in the order given, each on the outcome of
        // the one before; other texts pass unchanged.
        Test = new TestEngine(GameContent.Load((path, text) =>
            edits.Where(edit => path == $"Configs/{edit.Config}").Aggregate(text, (edited, edit) => Set(edited, edit.Field, edit.Json))));
        Test.InstallStorage();
        Test.Container.Install<CorotineInstaller>();
        Mediation = Test.Container.Resolve<LocalMediation>();
    }

    public TestEngine Test { get; }
    public LocalMediation Mediation { get; }
    public Container Container => Test.Container;
    public CommandAdsFactory Factory => Container.Resolve<CommandAdsFactory>();
    public IEnumerable<JournalEntry> Analytics => ((MemoryJournal)Test.Outside.Analytics).Entries;

    /// <summary>What the ads asked for with <see cref="AskForReward"/> have reported.</summary>
    public List<bool> Results { get; } = [];

    public AdsBench Install(string url = "", double thenSeconds = 0.5)
    {
        Test.LoadScene(new GameObject("Ads") { new AdsInstaller { Url = url } });
        Test.Run(thenSeconds);
        return this;
    }

    public T Parameter<T>()
        where T : GlobalParameter => Container.Resolve<GlobalParameters>().GetParameter<T>();

    public void AskForReward(string place = "cctv") => Factory.ShowReward(new AdUnitPlace(place)).Execute(Results.Add);

    public void WatchAd()
    {
        // The extra tenth lets the countdown end before the button is clicked. An ad must be on
        // the screen by then.
        Test.Run(HouseAdView.Seconds + 0.1);
        Click(Mediation.Showing!.DoneButton);
    }

    public void CloseAd() => Click(Mediation.Showing!.CloseButton);

    public void Click(Button button)
    {
        // A frame passes first, so that the button has its place on the screen before its centre
        // is read.
        Test.Step();
        Test.Engine.Input.ReportMove(button.RectTransform.ScreenRect.Center);
        Test.Engine.Input.ReportButton(isDown: true);
        Test.Engine.Input.ReportButton(isDown: false);
        // Further frames let the click and what follows from it work through before the caller
        // asserts.
        Test.Step(4);
    }

    public void Dispose() => Test.Dispose();

    private static string Set(string text, string field, string json)
    {
        var root = JsonNode.Parse(text)!;
        var names = field.Split('.');
        // For "mediationSettings.isBanner" the walk stops at mediationSettings and the last name
        // is assigned there. The parents must exist; the last field may be new.
        names[..^1].Aggregate(root, (node, name) => node[name]!)[names[^1]] = JsonNode.Parse(json);
        return root.ToJsonString();
    }
}
