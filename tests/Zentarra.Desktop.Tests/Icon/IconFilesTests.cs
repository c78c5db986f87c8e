/*
 * Takes apart the bytes that IconFiles.Ico and IconFiles.Icns build from a map of pixel size to
 * image data, following lengths and offsets as a reader would. Pngs gives each size its own length
 * (size + 3) and fill byte, so an image stored under the wrong entry fails the comparison. The
 * .ico fields are read little-endian and the .icns fields big-endian.
 */
using System.Buffers.Binary;
using System.Text;
using Zentarra.Desktop.Icon;

namespace Zentarra.Desktop.Tests.Icon;

public sealed class IconFilesTests
{
    // Stand-ins for PNG data: the containers carry the bytes as they are.
    private static Dictionary<int, byte[]> Pngs(params int[] sizes) =>
        sizes.ToDictionary(s => s, s => Enumerable.Repeat((byte)(s % 251), s + 3).ToArray());

    [Fact]
    public void Ico_directory_points_at_each_image_with_its_size()
    {
        var pngs = Pngs(256, 16, 48);
        var ico = IconFiles.Ico(pngs);

        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(3, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // Images start after the 6-byte header and three 16-byte entries, at 54. Lengths of 19, 51
        // and 259 then give offsets 54, 73 and 124, and an end at 383.
        int expectedOffset = 6 + 3 * 16;
        foreach (var (size, index) in new[] { 16, 48, 256 }.Select((s, i) => (s, i)))
        {
            var entry = ico.AsSpan(6 + 16 * index, 16);
            Assert.Equal(size >= 256 ? 0 : size, entry[0]); // 256 is written as 0
            int length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            int offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(expectedOffset, offset);
            Assert.Equal(pngs[size], ico.AsSpan(offset, length).ToArray());
            expectedOffset += length;
        }
        Assert.Equal(ico.Length, expectedOffset);
    }

    [Fact]
    public void Icns_holds_one_element_per_known_size_and_its_length_adds_up()
    {
        var pngs = Pngs(16, 24, 128, 512); // 24 has no element type and is left out
        var icns = IconFiles.Icns(pngs);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var found = new List<string>();
        // An element's length counts its own 8-byte type and length header, so adding it to the
        // position lands on the next element.
        for (int at = 8; at < icns.Length;)
        {
            var type = Encoding.ASCII.GetString(icns, at, 4);
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            int size = IconFiles.IcnsTypes.Single(t => t.Type == type).Size;
            Assert.Equal(pngs[size], icns.AsSpan(at + 8, length - 8).ToArray());
            found.Add(type);
            at += length;
        }
        Assert.Equal(new[] { "icp4", "ic07", "ic09" }, found);
    }
}
