/*
 * Turns the command line into one LaunchOptions record, or into errors that keep the game from
 * starting. Command builds the options and, when invoked, hands their parsed values to the launch
 * callback, whose result becomes the exit code. Each Parse method checks one raw token and reports
 * trouble through AddError instead of throwing, so what it returns matters only when it added no
 * error. Program looks at the errors before it invokes the command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Security.Cryptography;
using Varkhold.Game.Backend;

namespace Varkhold.Desktop.Hosting;

/// <summary>What the command line says.</summary>
/// <param name="Size">Of the window; without one it suits the display.</param>
/// <param name="Server">None for the built-in one.</param>
/// <param name="Developer">Starts in the developer's scenes.</param>
sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, RemoteServer? Server, string? Link, bool Developer = false)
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
        var server = new Option<Uri?>("--server")
        {
            HelpName = "URL",
            Description = "Play on this server, such as https://example.org:5443, instead of a private one.",
            CustomParser = ParseServer,
        };
        // The parser asks only whether --server was given, not whether its address passed, so a
        // bad address is not reported as a missing one too.
        var fingerprint = new Option<string?>("--server-fingerprint")
        {
            HelpName = "HEX",
            Description = "The fingerprint that a server with a certificate of its own making prints.",
            CustomParser = result => ParseFingerprint(result, hasServer: result.GetResult(server) != null),
        };
        var developer = new Option<bool>("--dev")
        {
            Description = "Start in the developer's scenes: captures of the cards, the development server and more.",
        };
        var link = new Argument<string?>("link")
        {
            Description = $"A {LinkActivation.Scheme} link to open after the log-in.",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseLink,
        };

        var command = new RootCommand("Fight through dungeons, build your own and play each other's.")
        {
            data, size, server, fingerprint, developer, link,
        };
        // The fingerprint is read only along with a server. A null server makes Program.Play start
        // the built-in one.
        command.SetAction(parsed => launch(new LaunchOptions(
            parsed.GetRequiredValue(data),
            parsed.GetValue(size),
            parsed.GetValue(server) is { } url ? new RemoteServer(url, parsed.GetValue(fingerprint)) : null,
            parsed.GetValue(link),
            parsed.GetValue(developer))));
        return command;
    }

    /// <summary>
    /// Takes exactly two whole numbers around one x of either case, so 1280x720 gives (1280, 720).
    /// The limits themselves are allowed; 640x480 fails because 640 is below 800, and 800x600x1
    /// because it has three parts.
    /// </summary>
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

    /// <summary>
    /// The address must be absolute and https, with no user name or password before the host. A
    /// path may stay, as RemoteServer.Connection trims it.
    /// </summary>
    static Uri? ParseServer(ArgumentResult result)
    {
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url is { Scheme: "https", UserInfo: "" })
            return url;
        result.AddError("--server must be an address like https://example.org:5443.");
        return null;
    }

    static string? ParseFingerprint(ArgumentResult result, bool hasServer)
    {
        // Two digits for each of the 32 bytes of a SHA-256 hash make 64. Colons are dropped before
        // counting, so AA:BB and AABB read the same.
        const int Digits = 2 * SHA256.HashSizeInBytes;
        var hex = result.Tokens[0].Value.Replace(":", "");
        if (!hasServer) result.AddError("--server-fingerprint needs --server.");
        else if (hex.Length != Digits || !hex.All(char.IsAsciiHexDigit))
            result.AddError($"--server-fingerprint must be {Digits} hexadecimal digits.");
        return hex;
    }

    /// <summary>What follows the scheme is left to the game, which ignores a link that it cannot read.</summary>
    static string ParseLink(ArgumentResult result)
    {
        // A mistyped option such as --sise lands here as well, being taken for the argument, hence
        // the wording of the error. The scheme must match in case.
        var text = result.Tokens[0].Value;
        if (!text.StartsWith(LinkActivation.Scheme, StringComparison.Ordinal))
            result.AddError($"'{text}' is neither an option nor a {LinkActivation.Scheme} link.");
        return text;
    }
}
