/*
 * Reads the peak from the process status file where it exists, and otherwise, or when the entry is
 * missing, takes the runtime's peak working set. Both come back in units of 1024 × 1024 bytes.
 */
using System.Diagnostics;

namespace Zentarra.Desktop.Bench.Startup;

/// <summary>This process's peak resident memory: the kernel's high-water mark (VmHWM) on Linux.</summary>
public static class PeakResidentMemory
{
    public static double Megabytes()
    {
        const string status = "/proc/self/status";
        if (File.Exists(status))
        {
            foreach (var line in File.ReadLines(status))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                // The entry is in kB after a six-character label: "VmHWM: 2048 kB" yields 2048,
                // returned as 2.
                var kb = long.Parse(line[6..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
                return kb / 1024.0;
            }
        }
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
