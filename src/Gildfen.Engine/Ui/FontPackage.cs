using System.Reflection.PortableExecutable;

namespace Gildfen.Engine.Ui;

/// <summary>Takes font files out of the library in which the typeface is published, without loading that library.</summary>
internal static class FontPackage
{
    public static byte[] Read(string fileName)
    {
        using var library = typeof(FontPackage).Assembly.GetManifestResourceStream("Inter")!;
        var headers = new PEHeaders(library);
        if (headers.CorHeader is null || !headers.TryGetDirectoryOffset(headers.CorHeader.ResourcesDirectory, out var resources))
            throw new InvalidDataException("The typeface's package holds no resources.");

        // The library's only resource follows its own length. It is an index and then the files.
        library.Position = resources + sizeof(int);
        using var reader = new BinaryReader(library);
        var indexLength = reader.ReadInt32();
        var filesStart = library.Position + indexLength;
        _ = reader.ReadInt32(); // The index's version.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            library.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The typeface's package lacks a font.", fileName);
    }
}
