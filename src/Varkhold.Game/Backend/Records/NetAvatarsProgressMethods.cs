namespace Varkhold.Game.Backend;

/// <summary>Shows a run's glory on its hero before the back-end has confirmed it.</summary>
public static class NetAvatarsProgressMethods
{
    public static void AddGloryInternally(this NetAvatarsProgress progress, Avatar avatar, long glory) =>
        progress.AddGlory(avatar, glory, AvatarsProgressAndPassivesSettings.GloryTable);
}
