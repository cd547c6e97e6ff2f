namespace Varkhold.Engine.Widgets;

/// <summary>
/// Told after the release, when a pointer lifts over the object that it pressed and nothing cancelled its click.
/// </summary>
public interface IClickListener
{
    void OnClick(Pointer pointer);
}
