using System.Globalization;

namespace Varkhold.Bench;

/// <summary>Where the benchmark keeps what is slow to make and the same from run to run, such as a seeded database.</summary>
static class BenchFolder
{
    public static string Root { get; } = Path.Combine(Path.GetTempPath(), "varkhold-bench");

    /// <summary>The folder of that name, made once by <paramref name="make"/> in a fresh folder; a half-made one is made again.</summary>
    public static string Cached(string name, Action<string> make)
    {
        var folder = Path.Combine(Root, name);
        var done = folder + ".done";
        if (File.Exists(done)) return folder;
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        make(folder);
        File.WriteAllText(done, DateTimeOffset.UtcNow.ToString("O"));
        return folder;
    }

    /// <summary>
    /// A fresh copy of a cached folder, so that a run leaves the cache as it was. Each benchmark process has its own, and the
    /// copies of processes that have ended are deleted.
    /// </summary>
    public static string CopyOf(string folder)
    {
        var prefix = $"run-{Path.GetFileName(folder)}-";
        foreach (var old in Directory.EnumerateDirectories(Root, prefix + "*"))
        {
            var owner = int.TryParse(Path.GetFileName(old)[prefix.Length..], CultureInfo.InvariantCulture, out var id) ? id : 0;
            if (owner != Environment.ProcessId && Directory.Exists($"/proc/{owner}")) continue;
            try
            {
                Directory.Delete(old, recursive: true);
            }
            catch (DirectoryNotFoundException)
            {
                // Another benchmark deleted it first.
            }
        }
        var copy = Path.Combine(Root, prefix + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
