namespace Varkhold.Game.Foundation;

/// <summary>Opens an http(s) address in the system's browser.</summary>
public sealed class OpenURLButton : FixedActionButton
{
    public string targetUrl = "";

    protected override void Act() => Application.OpenUrl(targetUrl);
}
