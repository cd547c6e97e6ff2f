namespace Varkhold.Engine;

/// <summary>A component that hears when the window gains or loses the keyboard.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool focused);
}
