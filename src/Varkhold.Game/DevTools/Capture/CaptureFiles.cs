namespace Varkhold.Game.DevTools;

/// <summary>Where the capture tools write: always inside the data folder's captures, whatever a designer typed.</summary>
public static class CaptureFiles
{
    public const string Folder = "captures";

    public static string Root => Path.Combine(Application.DataFolder, Folder);

    /// <summary>
    /// The file that a tool's folder prefix and name, joined as written, stand for; none for a name that would leave the
    /// captures folder or that the file system could not take.
    /// </summary>
    public static string? PathFor(string relative)
    {
        var parts = relative.Split('/', '\\');
        if (parts is [.. var folders, var name] && name.Length > 0 && folders.All(IsPlainName) && IsPlainName(name))
        {
            var root = Path.GetFullPath(Root);
            var path = Path.GetFullPath(Path.Combine([root, .. folders, name]));
            if (path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return path;
        }
        return null;
    }

    /// <summary>Writes the picture and logs where; a name that <see cref="PathFor"/> refuses is logged as an error.</summary>
    public static string? Write(string relative, byte[] png)
    {
        var path = PathFor(relative);
        if (path == null)
        {
            Log.Error($"A capture may not be written to \"{relative}\".");
            return null;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png);
        Log.Info("Captured to " + path);
        return path;
    }

    static bool IsPlainName(string part) =>
        part.Length > 0 && part != "." && part != ".." && part.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && part.Trim() == part;
}
