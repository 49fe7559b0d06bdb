using System.Text;

namespace Gildfen.Desktop;

/// <summary>
/// The terminal's output, which drops what it cannot write. A desktop may send it to a file on a disk that is full, and no
/// message of the game's is worth ending the game for.
/// </summary>
internal sealed class DroppingWriter(TextWriter inner) : TextWriter(inner.FormatProvider)
{
    /// <summary>Puts one in front of the standard output and the standard error, before anything writes to them.</summary>
    public static void GuardConsole()
    {
        Console.SetOut(new DroppingWriter(Console.Out));
        Console.SetError(new DroppingWriter(Console.Error));
    }

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Try(() => inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

    public override void Write(string? value) => Try(() => inner.Write(value));

    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

    public override void WriteLine() => Try(inner.WriteLine);

    public override void Flush() => Try(inner.Flush);

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
            // Lost, like the lines of a log on a full disk.
        }
    }
}
