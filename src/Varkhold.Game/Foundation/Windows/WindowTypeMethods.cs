namespace Varkhold.Game.Foundation;

/// <summary>Finds a window among those of the current scene, whichever controller owns it.</summary>
public static class WindowTypeMethods
{
    public static Window? GetWindowObject(this WindowType type) => type == WindowType.Nonexistent
        ? null
        : Scenes.FindAll<Window>(includeInactive: true).Find(window => window.windowType == type);
}
