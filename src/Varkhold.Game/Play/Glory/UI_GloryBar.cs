namespace Varkhold.Game.Play;

/// <summary>The player's glory as it stands.</summary>
public sealed class UI_GloryBar : GloryBar
{
    protected override void OnCreate() => ShowGlory(PlayerInfo.glory);
}
