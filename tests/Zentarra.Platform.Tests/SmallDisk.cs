using System.Diagnostics;

namespace Zentarra.Platform.Tests;

/// <summary>
/// A small file system of its own (a size-limited tmpfs mounted on a temporary folder), which a
/// test can fill to the last byte or make read-only. Mounting needs root; where it cannot be done,
/// <see cref="DiskFactAttribute"/> skips the test and says why.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<string?> Unavailable = new(Probe);

    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>Why no small disk can be made here, or null when one can.</summary>
    public static string? UnavailableReason => Unavailable.Value;

    public static SmallDisk Mount(int kilobytes)
    {
        var folder = Directory.CreateTempSubdirectory("zentarra-disk-").FullName;
        var failure = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        if (failure != null)
        {
            Directory.Delete(folder);
            throw new InvalidOperationException(failure);
        }
        return new SmallDisk(folder);
    }

    /// <summary>Writes a filler file until the disk refuses another byte.</summary>
    public void Fill()
    {
        using var filler = new FileStream(System.IO.Path.Join(Path, "filler"), FileMode.Append, FileAccess.Write, FileShare.None, 1);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException) { }
        var one = new byte[1];
        try
        {
            while (true) filler.Write(one);
        }
        catch (IOException) { }
    }

    public void Free() => File.Delete(System.IO.Path.Join(Path, "filler"));

    public void MakeReadOnly()
    {
        var failure = Run("mount", "-o", "remount,ro", Path);
        if (failure != null) throw new InvalidOperationException(failure);
    }

    public void Dispose()
    {
        Run("umount", "-l", Path);
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "a small disk is made with a Linux tmpfs mount";
        try
        {
            using var disk = Mount(64);
            return null;
        }
        catch (Exception e)
        {
            return $"no tmpfs can be mounted here ({e.Message.Trim()})";
        }
    }

    private static string? Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"{program} exited with {process.ExitCode}: {error}";
    }
}

/// <summary>A test that needs a <see cref="SmallDisk"/>: skipped, saying why, where none can be mounted.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute()
    {
        if (SmallDisk.UnavailableReason is { } reason) Skip = reason;
    }
}
