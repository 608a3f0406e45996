using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace NightHaul.Engine;

/// <summary>
/// The interface's one typeface, a bold sans-serif that covers Latin and Cyrillic. It ships inside a library that
/// is embedded whole at build; the font file is read out of that library's resource bundle, which holds an index
/// (int32 index length, int32 version, int32 count, then per entry a length-prefixed path, int32 offset and
/// int32 size) followed by the files.
/// </summary>
internal static class Typeface
{
    private const string LibraryResource = "NightHaul.Engine.Typeface.dll";
    private const string BundleName = "!AvaloniaResources";
    private const string FontPath = "/Assets/Inter-Bold.ttf";

    private static readonly Lazy<SKTypeface> bold = new(Load, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SKTypeface Bold => bold.Value;

    private static SKTypeface Load()
    {
        byte[] font = ReadFontFile();
        var typeface = SKTypeface.FromStream(new MemoryStream(font));
        return typeface ?? throw new InvalidDataException("The typeface could not be read");
    }

    internal static byte[] ReadFontFile()
    {
        using var library =
            Assembly.GetExecutingAssembly().GetManifestResourceStream(LibraryResource)
            ?? throw new InvalidDataException("The typeface library is not embedded");
        using var pe = new PEReader(library);
        byte[] bundle = ReadBundle(pe);
        return ReadEntry(bundle, FontPath);
    }

    private static byte[] ReadBundle(PEReader pe)
    {
        var metadata = pe.GetMetadataReader();
        var resources = pe.PEHeaders.CorHeader!.ResourcesDirectory;
        var section = pe.GetSectionData(resources.RelativeVirtualAddress);
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != BundleName)
                continue;
            // Each managed resource is an int32 length and then its bytes.
            var reader = section.GetReader((int)resource.Offset, section.Length - (int)resource.Offset);
            int length = reader.ReadInt32();
            return reader.ReadBytes(length);
        }
        throw new InvalidDataException($"The typeface library has no {BundleName}");
    }

    private static byte[] ReadEntry(byte[] bundle, string path)
    {
        using var reader = new BinaryReader(new MemoryStream(bundle));
        int indexLength = reader.ReadInt32();
        long dataStart = 4 + indexLength;
        reader.ReadInt32();
        int count = reader.ReadInt32();
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            int offset = reader.ReadInt32();
            int size = reader.ReadInt32();
            if (name == path)
                return bundle.AsSpan((int)(dataStart + offset), size).ToArray();
        }
        throw new InvalidDataException($"The typeface bundle has no {path}");
    }
}
