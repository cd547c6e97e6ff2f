namespace Varkhold.Game.DevTools;

/// <summary>A panel that signs in to the platform's account service and out again, and says what came back.</summary>
public sealed class LoginUsing3rdPartyServices : Component
{
    public const string FailedText = "failed";

    public static LoginUsing3rdPartyServices? instance { get; private set; }

    public GenericDelegateButton logInButton = null!, logOutButton = null!;

    /// <summary>Shows the answer; only the payload's length, since it holds a one-time code.</summary>
    public TextInput debugField = null!;

    protected override void OnCreate()
    {
        instance = this;
        logInButton.SetOnClickDelegate(LogIn);
        logOutButton.SetOnClickDelegate(LoginServices.LogOutAndroid);
    }

    public void LogIn() => LoginServices.GetAndroidLoginInfo(
        (serviceName, payload) => debugField.Value =
            $"serviceName:\n{serviceName}\n\nserializedServicePayload:\n{payload.Length}",
        () => debugField.Value = FailedText);
}
