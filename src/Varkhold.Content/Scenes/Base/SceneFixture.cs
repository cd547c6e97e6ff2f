namespace Varkhold.Content;

/// <summary>
/// Something that every scene gets, such as an area's fields of <c>Global</c>. Deriving from this is all it takes.
/// </summary>
public abstract class SceneFixture
{
    /// <summary>Called at each load, so what is costly to make should be kept.</summary>
    protected internal abstract void AddTo(SceneBase scene);
}
