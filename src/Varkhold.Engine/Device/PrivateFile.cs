namespace Varkhold.Engine;

/// <summary>Files that only their owner can read.</summary>
public static class PrivateFile
{
    /// <summary>Opens the file for writing, shutting every other opener out.</summary>
    public static FileStream Open(string path, FileMode mode) => Open(path, mode, FileShare.None);

    /// <summary>
    /// Opens the file for adding to its end, which others may read meanwhile; a reader must not make a line go unwritten.
    /// </summary>
    public static FileStream Append(string path) => Open(path, FileMode.Append, FileShare.Read);

    static FileStream Open(string path, FileMode mode, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>Whenever the program or the machine dies, the file holds either its old content or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var next = path + ".next";
        using (var file = Open(next, FileMode.Create))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(next, path, overwrite: true);
    }
}
