using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Varkhold.Desktop.Hosting;

/// <summary>What the command line says.</summary>
/// <param name="Size">Of the window; without one it suits the display.</param>
sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size)
{
    const int LargestSide = 8192;

    public static RootCommand Command(Func<LaunchOptions, int> launch)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder for preferences, saved games and the log.",
            DefaultValueFactory = _ => Hosting.DataFolder.Usual,
        };
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 1280x720.",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Fight through dungeons, build your own and play each other's.") { data, size };
        command.SetAction(parsed => launch(new LaunchOptions(parsed.GetRequiredValue(data), parsed.GetValue(size))));
        return command;
    }

    static (int, int)? ParseSize(ArgumentResult result)
    {
        var (text, least) = (result.Tokens[0].Value, GameWindow.SmallestSize);
        if (text.Split('x', 'X') is [var across, var up]
            && int.TryParse(across, CultureInfo.InvariantCulture, out var width) && width >= least.Width && width <= LargestSide
            && int.TryParse(up, CultureInfo.InvariantCulture, out var height) && height >= least.Height && height <= LargestSide)
        {
            return (width, height);
        }
        result.AddError($"--size must be WxH, from {least.Width}x{least.Height} to {LargestSide}x{LargestSide}, not '{text}'.");
        return null;
    }
}
