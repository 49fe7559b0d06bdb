/*
 * Creates a fresh temporary directory on construction and deletes it with all its contents on
 * disposal.
 */
namespace Gildfen.Tests.Services.Storage;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("gildfen-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
