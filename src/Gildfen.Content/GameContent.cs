/*
 * Fills one asset library with the sprites, the templates and the configuration. Load adds the
 * sprites and templates first, then hands the library to ConfigLoader with the embedded JSON texts
 * and the types they may be read into.
 */
using System.Reflection;
using Gildfen.Content.Ads;
using Gildfen.Content.Art;
using Gildfen.Content.BoosterViews;
using Gildfen.Content.Effects;
using Gildfen.Content.Hud;
using Gildfen.Content.Lawn;
using Gildfen.Content.Scenes;
using Gildfen.Content.Sounds;
using Gildfen.Content.Tutorial;
using Gildfen.Content.Ui;
using Gildfen.Content.Workshops;
using Gildfen.Engine.Assets;

namespace Gildfen.Content;

/// <summary>Everything the game loads by path.</summary>
public static class GameContent
{
    public const string StartScene = "Scenes/Start";

    /// <summary>
    /// EmbeddedFiles.Paths strips this extension and Read puts it back, so both calls need the same
    /// value.
    /// </summary>
    private const string Json = ".json";

    /// <summary>
    /// ExportedTypes yields public types alone, so a configuration class must be public and live in
    /// one of these assemblies.
    /// </summary>
    private static readonly string[] AssembliesWithConfigs = ["Gildfen.Engine", "Gildfen.Modules", "Gildfen.Game", "Gildfen.Content"];

    /// <param name="edit">Given a configuration file's path and text, returns the text to load in its place.</param>
    /// <exception cref="ConfigException">With everything that is wrong with the configuration.</exception>
    public static AssetLibrary Load(Func<string, string, string>? edit = null)
    {
        var library = new AssetLibrary();
        foreach (var sprite in Sprites.All)
            library.Add(sprite.Path, sprite);
        AddTemplates(library);

        edit ??= (_, text) => text;
        // The query is lazy: files are read and edited when the loader goes through them, so an
        // exception from edit surfaces inside that call.
        var files = EmbeddedFiles.Paths(Json).Select(path => KeyValuePair.Create(path, edit(path, EmbeddedFiles.Read(path, Json))));
        ConfigLoader.Load(
            library, files, AssembliesWithConfigs.SelectMany(name => Assembly.Load(name).ExportedTypes), LawnObjects.CheckRoom);
        return library;
    }

    /// <summary>
    /// Every owner of templates registers its own, so a new one must be called from here.
    /// </summary>
    private static void AddTemplates(AssetLibrary library)
    {
        GameScenes.AddTo(library);
        HouseAds.AddTo(library);
        DialogBox.AddTo(library);
        LayoutStyles.AddTo(library);
        SoundSetup.AddClips(library);
        EffectTemplates.AddTo(library);
        MachineBuildings.AddTo(library);
        DecorGroups.AddTo(library);
        TimerPanel.AddTemplates(library);
        BoosterObjects.AddTemplates(library);
    }
}
