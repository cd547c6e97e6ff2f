using Varkhold.Content;

namespace Varkhold.Desktop.Hosting;

/// <summary>Where the game keeps everything.</summary>
static class DataFolder
{
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameContent.Title);

    /// <summary>Makes the folder, for its owner only, unless it exists; throws if no file can be made in it.</summary>
    public static string Prepare(string path)
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        File.Create(Path.Combine(folder.FullName, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        return folder.FullName;
    }
}
