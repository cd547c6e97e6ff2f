using Varkhold.Content;
using Varkhold.Engine;

namespace Varkhold.Desktop.Hosting;

/// <summary>Where the game keeps everything.</summary>
static class DataFolder
{
    const string LockName = "varkhold.lock";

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

    /// <summary>
    /// The sole use of the folder while the game runs, or null if another copy of the game has it. Two copies would each
    /// hold the player's state in memory apart from the other, and on a first start each make an account of its own. The
    /// system takes the claim back from a process that dies, however it dies.
    /// </summary>
    public static IDisposable? Claim(string folder)
    {
        try
        {
            return PrivateFile.Open(Path.Combine(folder, LockName), FileMode.OpenOrCreate);
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, LockName)))
        {
            return null;
        }
    }
}
