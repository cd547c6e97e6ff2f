namespace Varkhold.Game.Menus;

public sealed partial class Controls_MainMenu
{
    /// <summary>Ties the platform's sign-in to this account, so that the account can be found again without its password.</summary>
    public static void AttemptToLinkPlatformLoginService()
    {
        var wasLinked = PlayerInfo.linkedPlatform_android;
        LoginServices.GetPlatformLoginServiceLoginInfo(
            (service, payload) => NetRequest.LinkLoginService(service, Uri.EscapeDataString(payload), response =>
            {
                if (response.ok)
                {
                    PlayerInfo.linkedPlatform_android = true;
                    return;
                }
                LoginServices.PlatformLogOut();
                PlayerInfo.linkedPlatform_android = wasLinked;
            }),
            LoginServices.PlatformLogOut);
    }
}
