using System.Buffers.Binary;

namespace Zentarra.Desktop.Icon;

/// <summary>
/// The icon containers the release builds carry, written from PNG images: a Windows .ico and a
/// macOS .icns. Both formats hold PNG data as it is, so no other encoder is needed.
/// </summary>
public static class IconFiles
{
    /// <summary>Sizes of the PNG files beside the builds (the Linux icon theme's usual ones).</summary>
    public static readonly int[] PngSizes = { 16, 24, 32, 48, 64, 128, 256, 512 };

    /// <summary>Sizes in the .ico: the ones Windows asks for on the desktop, taskbar and explorer.</summary>
    public static readonly int[] IcoSizes = { 16, 24, 32, 48, 64, 256 };

    /// <summary>The .icns element types that carry PNG data, by their pixel size.</summary>
    public static readonly (string Type, int Size)[] IcnsTypes =
    {
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
    };

    /// <summary>An .ico of PNG entries; <paramref name="pngs"/> maps a side in pixels to its PNG bytes.</summary>
    public static byte[] Ico(IReadOnlyDictionary<int, byte[]> pngs)
    {
        var sizes = pngs.Keys.Order().ToArray();
        using var stream = new MemoryStream();
        Span<byte> header = stackalloc byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(header, 0);          // reserved
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);     // icon
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)sizes.Length);
        stream.Write(header);

        int offset = 6 + 16 * sizes.Length;
        Span<byte> entry = stackalloc byte[16];
        foreach (var size in sizes)
        {
            var data = pngs[size];
            entry.Clear();
            entry[0] = (byte)(size >= 256 ? 0 : size); // 0 stands for 256
            entry[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);  // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)data.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            stream.Write(entry);
            offset += data.Length;
        }
        foreach (var size in sizes) stream.Write(pngs[size]);
        return stream.ToArray();
    }

    /// <summary>An .icns of PNG elements, one per entry of <see cref="IcnsTypes"/> found in <paramref name="pngs"/>.</summary>
    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> pngs)
    {
        var elements = IcnsTypes.Where(t => pngs.ContainsKey(t.Size)).ToArray();
        int total = 8 + elements.Sum(e => 8 + pngs[e.Size].Length);
        var file = new byte[total];
        WriteTag(file, 0, "icns", total);
        int at = 8;
        foreach (var (type, size) in elements)
        {
            var data = pngs[size];
            WriteTag(file, at, type, 8 + data.Length);
            data.CopyTo(file, at + 8);
            at += 8 + data.Length;
        }
        return file;
    }

    private static void WriteTag(byte[] file, int at, string type, int length)
    {
        for (int i = 0; i < 4; i++) file[at + i] = (byte)type[i];
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
    }
}
