using System.Runtime.InteropServices;
using Gildfen.Content;
using Gildfen.Desktop.Audio;
using Gildfen.Desktop.Rendering;
using Gildfen.Engine;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;
using Gildfen.Services.Network;
using Gildfen.Services.StandIns;
using Gildfen.Services.Storage;
using Raylib_cs;

namespace Gildfen.Desktop;

/// <summary>Puts the game together with this machine's services, and plays it in a window.</summary>
internal static class Launcher
{
    internal const string NotSavedHeading = "Your latest progress is not saved";

    /// <returns>The process's exit code.</returns>
    public static int Play(string dataFolder, WindowSize size)
    {
        StartupWatch.UseProfileIn(dataFolder);

        // A signal ends the loop like the window's close button does, so that the save is flushed on the way out.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

        // Read while the save and the window are being opened.
        var assets = Task.Run(() => GameContent.Load());
        var icon = new WindowIcon();
        Rehearsal.Begin(assets);
        try
        {
            using var data = DataFolder.Open(dataFolder);
            Window.WhenDisplayIsLost(() => Finish(data));
            Play(assets, data, size, icon, stop.Token);
            return IsSavedAtQuit(data, icon, stop.Token) ? 0 : 1;
        }
        catch (DataFolderInUseException exception)
        {
            Console.Error.WriteLine(exception.Message);
            var text = $"Another copy plays from the data folder '{FolderName.Shorten(exception.Path)}'. "
                + "Switch to its window, or close it and start again.";
            NoticeWindow.Show("Gildfen is already running", text, icon, stop.Token);
            return 1;
        }
        catch (DataFolderException exception)
        {
            Console.Error.WriteLine(exception.Message);
            NoticeWindow.Show("Gildfen cannot start", exception.Message, icon, stop.Token);
            return 1;
        }
        catch (Exception exception) when (exception is ConfigException or DisplayException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>
    /// With the game's window closed, and the save refused, asks whether to try again once the player has made room.
    /// A signal does not wait for an answer.
    /// </summary>
    private static bool IsSavedAtQuit(DataFolder data, WindowIcon icon, CancellationToken stop)
    {
        const int TryAgain = 0;
        while (!data.Preferences.Flush())
        {
            if (NoticeWindow.Ask(NotSavedHeading, NotSaved(data.Path), ["Try again", "Quit anyway"], icon, stop) != TryAgain)
            {
                Console.Error.WriteLine($"The latest progress could not be saved in '{FolderName.Shorten(data.Path)}'.");
                return false;
            }
        }

        return true;
    }

    internal static string NotSaved(string folder) => $"Gildfen cannot save in '{FolderName.Shorten(folder)}': is its disk full? "
        + "Make some room on it and try again, or quit and lose the progress since the last save.";

    /// <summary>Where no window can ask any more, as when the display is gone.</summary>
    /// <returns>The process's exit code.</returns>
    private static int Finish(DataFolder data)
    {
        if (data.Preferences.Flush())
            return 0;
        Console.Error.WriteLine($"The latest progress could not be saved in '{FolderName.Shorten(data.Path)}'.");
        return 1;
    }

    private static void Play(Task<AssetLibrary> assets, DataFolder data, WindowSize size, WindowIcon icon, CancellationToken stop)
    {
        using var window = new Window(size.Width, size.Height, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.SetWindowMinSize(WindowSize.Smallest, WindowSize.Smallest);
        using var renderer = new FrameRenderer();
        using var audio = new AudioDevice();
        using var http = new HttpGetter();
        using var outside = new OutsideServices(data.Path, data.Log);
        var host = new EngineHost(data.Log, data.Preferences, TimeProvider.System, Random.Shared.Next())
        {
            Http = http,
            Audio = audio.Output,
            BindServices = outside.Bind,
        };
        using var engine = new GameEngine(host, assets.GetAwaiter().GetResult());
        using var loop = new FrameLoop(engine, renderer);
        engine.Screen.Resize(size.Width, size.Height);
        engine.Start(GameContent.StartScene);
        icon.Show();
        loop.Run(stop);
    }
}
