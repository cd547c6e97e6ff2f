namespace Varkhold.Engine.Widgets;

/// <summary>Told when the object becomes or stops being <see cref="Pointer.Selected"/>.</summary>
public interface ISelectListener
{
    void OnSelect(bool isSelected);
}
