namespace Varkhold.Engine;

/// <summary>Builds object trees whole, so that no callback sees one half made.</summary>
public static class Template
{
    /// <summary>Every object made inside <paramref name="build"/> is dormant: the result is a template to instantiate.</summary>
    public static T Build<T>(Func<T> build)
    {
        using var draft = Runtime.Current.Stage.BeginDraft();
        return build();
    }

    /// <summary>Builds a tree dormant, then lets it into the scene in one go, as an instantiated template would enter.</summary>
    public static T BuildLive<T>(Func<T> build)
    {
        T result = default!;
        Runtime.Current.Stage.BuildWhole(() => result = build());
        return result;
    }
}
