namespace Varkhold.Protocol;

/// <summary>The constants of the transport, which both sides must agree on.</summary>
public static class Wire
{
    /// <summary>The application's version in integer form: 1.000.</summary>
    public const int AppVersion = 1000;

    /// <summary>The end of every back-end's base URL.</summary>
    public const string BasePath = "/pubapi";

    /// <summary>The same for the development back-end.</summary>
    public const string DevelopmentBasePath = "/dev" + BasePath;

    /// <summary>The name of the platform, of its sign-in service and of its notification service.</summary>
    public const string Platform = "android";

    public const int MaxCommentChars = 200;
    public const int MaxReportChars = 2000;
    public const int MaxEmailChars = 254;
}
