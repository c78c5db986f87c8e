/*
 * Parses an ELF file by hand to find where named functions lie, even ones the library does not
 * export. Read walks the sections for a symbol table and has NameAt look up each function's name
 * in the string table linked to it. The caller must add the load address to an offset before
 * calling it.
 */
namespace Zentarra.Desktop.Windowing;

/// <summary>Function addresses (offsets from the load address) from the symbol table of a 64-bit little-endian ELF shared library.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2, FunctionType = 2, SymbolSize = 24, SectionHeaderSize = 64;

    /// <summary>Each named function's offset, in the order asked; null when the file is no such library or one is missing.</summary>
    public static ulong[]? Read(string path, params string[] names)
    {
        // Read errors leave as exceptions; GlfwButtonHook catches them.
        var file = File.ReadAllBytes(path);
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F') return null;
        if (file[4] != 2 || file[5] != 1) return null; // 64-bit, little-endian
        var sectionTable = (long)BitConverter.ToUInt64(file, 0x28);
        int sectionCount = BitConverter.ToUInt16(file, 0x3C);
        if (BitConverter.ToUInt16(file, 0x3A) != SectionHeaderSize || sectionTable + (long)sectionCount * SectionHeaderSize > file.Length) return null;

        var found = new ulong[names.Length];
        // The names must differ: a repeated one is only matched at its first index, so this count
        // would not reach zero and the result would be null.
        var left = names.Length;
        for (var s = 0; s < sectionCount; s++)
        {
            var header = (int)(sectionTable + s * SectionHeaderSize);
            if (BitConverter.ToUInt32(file, header + 4) != SymbolTable) continue;
            var (start, size) = ((long)BitConverter.ToUInt64(file, header + 0x18), (long)BitConverter.ToUInt64(file, header + 0x20));
            // The symbol table's header holds the index of its string table's section: index 5
            // lies 320 bytes into the section table.
            var stringsHeader = (int)(sectionTable + BitConverter.ToUInt32(file, header + 0x28) * (long)SectionHeaderSize);
            if (start + size > file.Length || stringsHeader + SectionHeaderSize > file.Length) return null;
            var strings = (long)BitConverter.ToUInt64(file, stringsHeader + 0x18);
            for (var at = start; at + SymbolSize <= start + size; at += SymbolSize)
            {
                var symbol = (int)at;
                // The low four bits hold the type and the high four the binding, so local
                // functions match too.
                if ((file[symbol + 4] & 0xF) != FunctionType) continue;
                var value = BitConverter.ToUInt64(file, symbol + 8);
                // Zero marks a function defined elsewhere, and in the found array a name not met
                // yet.
                if (value == 0) continue;
                var name = NameAt(file, strings + BitConverter.ToUInt32(file, symbol));
                var index = Array.IndexOf(names, name);
                if (index < 0 || found[index] != 0) continue;
                found[index] = value;
                if (--left == 0) return found;
            }
        }
        return null;
    }

    private static string? NameAt(byte[] file, long offset)
    {
        // A null name matches nothing asked for, so the symbol is passed over.
        if (offset >= file.Length) return null;
        var end = Array.IndexOf(file, (byte)0, (int)offset);
        return end < 0 ? null : System.Text.Encoding.ASCII.GetString(file, (int)offset, end - (int)offset);
    }
}
