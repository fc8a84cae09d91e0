using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Vantor.Engine.Interface;

/// <summary>Takes font files out of the embedded package assembly, which is only ever read as data.</summary>
internal static class TypefacePackage
{
    public static byte[] Read(string weight)
    {
        var wanted = $"/Assets/Inter-{weight}.ttf";
        using var image = new PEReader(typeof(TypefacePackage).Assembly.GetManifestResourceStream("Typeface")!);
        var archive = FindArchive(image);
        var indexLength = archive.ReadInt32();
        var dataStart = archive.Offset + indexLength;
        _ = archive.ReadInt32(); // The format's version.
        for (var count = archive.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (archive.ReadUTF8(archive.ReadByte()), archive.ReadInt32(), archive.ReadInt32());
            if (path == wanted)
            {
                archive.Offset = dataStart + offset;
                return archive.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface package lacks a weight.", wanted);
    }

    private static BlobReader FindArchive(PEReader image)
    {
        var metadata = image.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .First(r => metadata.StringComparer.Equals(r.Name, "!AvaloniaResources"));
        var section = image.GetSectionData(image.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        section.Offset = (int)resource.Offset + sizeof(int); // Past the resource's length.
        return section;
    }
}
