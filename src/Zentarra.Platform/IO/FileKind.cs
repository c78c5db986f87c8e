using System.Runtime.InteropServices;

namespace Zentarra.Platform.IO;

/// <summary>What a path names, as far as reading it is concerned.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    /// <summary>A pipe, device or socket: opening or reading it may block or never end.</summary>
    Special,
}

/// <summary>
/// Tells a regular file from a folder, pipe or device before anything opens it: opening a FIFO for
/// reading blocks until a writer comes, and a device such as /dev/zero never ends. .NET shows all of
/// these as plain files, so on Linux the kernel is asked directly (statx has one layout on every
/// architecture); elsewhere the file attributes are all there is.
/// </summary>
public static class FileKinds
{
    private const int AtFdCwd = -100;
    private const uint StatxType = 0x0001;
    private const uint StatxSize = 0x0200;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;

    /// <summary>The kind of <paramref name="path"/>, following links, and its size when it is a regular file.</summary>
    public static (FileKind Kind, long Size) Of(string path)
    {
        if (OperatingSystem.IsLinux()) return OfLinux(path);
        if (Directory.Exists(path)) return (FileKind.Directory, 0);
        if (!File.Exists(path)) return (FileKind.Missing, 0);
        var info = new FileInfo(path);
        return info.Attributes.HasFlag(FileAttributes.Device) ? (FileKind.Special, 0) : (FileKind.Regular, info.Length);
    }

    private static (FileKind, long) OfLinux(string path)
    {
        var buffer = new byte[256];
        try
        {
            if (statx(AtFdCwd, path, 0, StatxType | StatxSize, buffer) != 0) return (FileKind.Missing, 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without statx: the attributes at least tell folders apart.
            if (Directory.Exists(path)) return (FileKind.Directory, 0);
            return File.Exists(path) ? (FileKind.Regular, new FileInfo(path).Length) : (FileKind.Missing, 0);
        }
        var type = BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask;
        return type switch
        {
            RegularType => (FileKind.Regular, (long)BitConverter.ToUInt64(buffer, SizeOffset)),
            DirectoryType => (FileKind.Directory, 0),
            _ => (FileKind.Special, 0),
        };
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] buffer);
}
