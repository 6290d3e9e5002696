using System.Reflection.PortableExecutable;

namespace Brackenmoor.Framework.Text;

/// <summary>Reads font files out of the typeface package's library, which is embedded as data and never loaded.</summary>
internal static class FontArchive
{
    private static readonly Lazy<Dictionary<string, FontData>> Files = new(ReadIndex);

    public static FontData Open(FontWeight weight) => Files.Value[$"/Assets/Inter-{weight}.ttf"];

    private static Dictionary<string, FontData> ReadIndex()
    {
        var archive = ReadArchive();
        using var reader = new BinaryReader(new MemoryStream(archive));
        var firstFile = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        var files = new Dictionary<string, FontData>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            files[reader.ReadString()] = new FontData(archive, firstFile + reader.ReadInt32());
            _ = reader.ReadInt32(); // The file's size; its own tables tell where they end.
        }
        return files;
    }

    // The archive is the library's only resource, so it lies at the start of the resource section.
    private static byte[] ReadArchive()
    {
        using var library = new PEReader(typeof(FontArchive).Assembly.GetManifestResourceStream("Typeface")!);
        var address = library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var section = library.GetSectionData(address).GetReader();
        return section.ReadBytes(section.ReadInt32());
    }
}
