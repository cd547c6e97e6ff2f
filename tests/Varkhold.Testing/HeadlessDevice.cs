using System.Globalization;

namespace Varkhold.Testing;

/// <summary>A machine that a test sets up and inspects. Its wall clock moves with the frames.</summary>
/// <param name="dataFolder">Left out, a temporary folder that is deleted with the device.</param>
public sealed class HeadlessDevice(string? dataFolder = null) : TimeProvider, IDevice, IDisposable
{
    readonly Lazy<DirectoryInfo> folder = new(() => Directory.CreateTempSubdirectory("varkhold-"));

    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    public float Dpi { get; set; }

    /// <summary>The whole screen unless it is set.</summary>
    public Rect SafeArea
    {
        get => field.IsEmpty ? new Rect(0, 0, ScreenSize.Width, ScreenSize.Height) : field;
        set;
    }

    public IReadOnlyList<Rect> Cutouts { get; set; } = [];

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public DateTimeOffset UtcNow { get; set; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeProvider WallClock => this;

    public string DataFolder => dataFolder ?? folder.Value.FullName;

    public string Clipboard { get; set; } = "";

    public bool IsTyping { get; set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    public void Dispose()
    {
        if (folder.IsValueCreated) folder.Value.Delete(recursive: true);
    }
}
