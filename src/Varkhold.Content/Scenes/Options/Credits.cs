namespace Varkhold.Content;

/// <summary>What the game is built with, as the credits name it. Each package that a project refers to has a line.</summary>
static class Credits
{
    /// <summary>The typeface, which the game embeds, and its licence.</summary>
    public static Credit Typeface { get; } = new("Inter", "The Inter Project Authors", "SIL Open Font License 1.1");

    public static IReadOnlyList<Credit> Packages { get; } =
    [
        new(".NET, ASP.NET Core", "Microsoft and the .NET Foundation", "MIT"),
        new("Avalonia.Fonts.Inter", "Avalonia Team", "MIT"),
        new("ppy.SDL3-CS", "ppy Pty Ltd; SDL by Sam Lantinga", "MIT; SDL: zlib"),
        new("Silk.NET.OpenGL", ".NET Foundation and Contributors", "MIT"),
        new("SkiaSharp", "Microsoft; Skia by Google", "MIT; Skia: BSD-3-Clause"),
        new("SkiaSharp.NativeAssets.Linux.NoDependencies", "Microsoft", "MIT"),
        new("Jitter2", "Thorben Linneweber and contributors", "MIT"),
        new("Microsoft.EntityFrameworkCore.Sqlite", "Microsoft", "MIT"),
        new("Microsoft.EntityFrameworkCore.Design", "Microsoft", "MIT"),
        new("Npgsql.EntityFrameworkCore.PostgreSQL", "The Npgsql Development Team", "PostgreSQL License"),
        new("SQLitePCLRaw", "Eric Sink; SQLite by D. Richard Hipp", "Apache-2.0; SQLite: public domain"),
        new("Microsoft.Extensions.Logging.Abstractions", "Microsoft", "MIT"),
        new("System.CommandLine", "Microsoft", "MIT"),
        new("Microsoft.CodeAnalysis.CSharp", "Microsoft", "MIT"),
    ];

    /// <param name="name">The package's own name, the same in every language.</param>
    public sealed record Credit(string name, string authors, string licence);
}
