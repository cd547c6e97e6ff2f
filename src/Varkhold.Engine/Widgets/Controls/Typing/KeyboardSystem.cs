namespace Varkhold.Engine.Widgets;

/// <summary>Hands each frame's typing to the text input that has the keyboard.</summary>
sealed class KeyboardSystem : EngineSystem
{
    public bool WasTakenAtFrameStart { get; private set; }

    /// <summary>Before the <see cref="PointerSystem"/>: what was typed in a frame came before its click.</summary>
    protected internal override int Order => -1;

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Input) return;
        WasTakenAtFrameStart = TextInput.Focused != null;
        for (var i = 0; i < Input.Keystrokes.Count; i++)
        {
            var input = TextInput.Focused;
            if (input != null) input.Take(Input.Keystrokes[i]);
        }
    }
}
