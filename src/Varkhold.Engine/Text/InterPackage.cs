using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Varkhold.Engine.Text;

/// <summary>Takes the font files of Inter (SIL Open Font License 1.1) out of the embedded assembly that ships them.</summary>
static class InterPackage
{
    public static byte[] Read(string weight)
    {
        using var assembly = new PEReader(typeof(InterPackage).Assembly.GetManifestResourceStream("Inter.dll")!);
        var metadata = assembly.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .First(candidate => metadata.GetString(candidate.Name) == "!AvaloniaResources");
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var archive = assembly.GetSectionData(resources + (int)resource.Offset).GetReader();

        // The resource's length, then an index: its length, a version, a count, and a path, an offset and a size for each file.
        archive.ReadInt32();
        var filesStart = archive.ReadInt32() + archive.Offset;
        archive.ReadInt32();
        for (var count = archive.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (archive.ReadUTF8(archive.ReadByte()), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith($"Inter-{weight}.ttf", StringComparison.Ordinal)) continue;
            archive.Offset = filesStart + offset;
            return archive.ReadBytes(size);
        }
        throw new InvalidOperationException($"The typeface has no weight \"{weight}\".");
    }
}
