namespace Varkhold.Content.Theme;

/// <summary>The gaps and margins of the interface, in canvas units.</summary>
public static class Space
{
    public const float None = 0, XS = 4, S = 8, M = 16, L = 24, XL = 32;

    /// <summary>Between the screen's edge and all that stands on it.</summary>
    public const float Margin = L;
}
