namespace Varkhold.Engine;

/// <summary>A component that hears of the program's end, before anything is disabled.</summary>
public interface IQuitListener
{
    void OnQuit();
}
