namespace Varkhold.Game.Menus;

/// <summary>The main menu.</summary>
public sealed class Controls_MainMenu : Component
{
    /// <summary>No pop-up dialog is shown before this real time.</summary>
    public static float nearestTimeForNextPopupDialog;
}
