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

    /// <summary>A fresh copy of a cached folder, so that a run leaves the cache as it was.</summary>
    public static string CopyOf(string folder)
    {
        var copy = Path.Combine(Root, "run-" + Path.GetFileName(folder));
        if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
