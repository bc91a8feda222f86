/*
 * Finds the memory size in whole megabytes, starting from the runtime's figure and, on Linux,
 * preferring the MemTotal line of /proc/meminfo when it parses; an exception on the way gives 4096
 * instead.
 */
namespace Haunt.Engine.Platform;

/// <summary>Reads the machine's physical memory size.</summary>
internal static class SystemMemory
{
    public static int DetectMegabytes()
    {
        try
        {
            long bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
            if (OperatingSystem.IsLinux() && File.Exists("/proc/meminfo"))
            {
                foreach (string line in File.ReadLines("/proc/meminfo"))
                {
                    if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
                    string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    // The second field counts kilobytes: "MemTotal: 16384000 kB" becomes 16384000
                    // * 1024 bytes, which ends as 16000 megabytes.
                    if (parts.Length >= 2 && long.TryParse(parts[1], out long kb)) bytes = kb * 1024;
                    break;
                }
            }
            return (int)Math.Clamp(bytes / (1024 * 1024), 0, int.MaxValue);
        }
        catch (Exception)
        {
            return 4096;
        }
    }
}
