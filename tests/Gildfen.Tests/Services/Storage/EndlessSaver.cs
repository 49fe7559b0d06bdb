using System.Globalization;
using Gildfen.Services.Storage;

namespace Gildfen.Tests.Services.Storage;

/// <summary>
/// The test assembly's entry point: a process that saves numbered frames into a folder until it is killed, and asks for a
/// copy of the save now and then.
/// </summary>
internal static class EndlessSaver
{
    public const int Records = 40;
    public const string Opening = "opening";
    public const int CopyEvery = 20;

    public static string Text(int frame) => frame.ToString(CultureInfo.InvariantCulture).PadRight(500 + (frame % 7 * 900));

    private static void Main(string[] args)
    {
        // A first opening loads the code, so that a kill aimed at the second falls among its file operations.
        DataFolder.Open(Path.Combine(args[0], "warm-up")).Dispose();
        Console.WriteLine(Opening);
        using var data = DataFolder.Open(args[0], writeInterval: TimeSpan.Zero);
        var save = data.Preferences;
        save.KeepAsLastGood();
        var giveUpAt = DateTime.UtcNow.AddMinutes(1);
        for (var frame = (save.GetInt("frame") ?? 0) + 1; DateTime.UtcNow < giveUpAt; frame++)
        {
            save.Delete($"only in frame {frame - 1}");
            save.SetInt("frame", frame);
            for (var i = 0; i < Records; i++)
                save.SetString($"record/{i}", Text(frame));
            save.SetInt($"only in frame {frame}", 1);
            if (frame % CopyEvery == 0)
                save.KeepAsLastGood();
            save.Commit();
            if (frame % 100 == 0 && save.Flush())
                Console.WriteLine(frame);
        }
    }
}
