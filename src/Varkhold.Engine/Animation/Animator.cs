namespace Varkhold.Engine.Animation;

/// <summary>
/// Runs a state machine in game time, seen or not, and poses the nodes below its object. It takes calls before its first
/// frame; while it is not running it stands still and forgets nothing.
/// </summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public sealed class Animator : Component
{
    [Copied] readonly Dictionary<string, Clip> overrides = [];
    [Copied] readonly Skeleton skeleton = new();
    readonly Dictionary<Symbol, float> parameters = [];
    AnimationLayer[]? layers;

    /// <summary>Setting it starts afresh, with the parameters and overrides as they are.</summary>
    public StateMachine? Machine
    {
        get;
        set => (field, layers) = (value, null);
    }

    /// <summary>At 0 the pose is held, and no transition is taken and no event raised.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Multiplies the distances in clips.</summary>
    public float MoveScale { get; set; } = 1;

    /// <summary>The base layer, then the overlays.</summary>
    public IReadOnlyList<AnimationLayer> Layers => layers ??= [.. MakeLayers()];

    /// <summary>The base layer's current state.</summary>
    public AnimationState State => Layers[0].State;

    public float GetFloat(Symbol parameter, float unset = 0) => parameters.GetValueOrDefault(parameter, unset);

    public void SetFloat(Symbol parameter, float value) => parameters[parameter] = value;

    public void SetInt(Symbol parameter, int value) => SetFloat(parameter, value);

    /// <summary>Also tells whether a trigger is set.</summary>
    public bool GetBool(Symbol parameter) => GetFloat(parameter) != 0;

    public void SetBool(Symbol parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>It stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(Symbol trigger) => SetBool(trigger, true);

    public void ResetTrigger(Symbol trigger) => SetBool(trigger, false);

    /// <inheritdoc cref="AnimationLayer.Play"/>
    public void Play(Symbol state, float? time = null, float fade = 0) => Layers[0].Play(state, time, fade);

    /// <summary>Plays <paramref name="clip"/> wherever the machine has a clip of that name; with none, its own again.</summary>
    public void Override(string placeholder, Clip? clip)
    {
        if (clip != null) overrides[placeholder] = clip;
        else overrides.Remove(placeholder);
        foreach (var layer in layers ?? []) layer.OnOverridesChanged();
    }

    internal Clip? Resolve(Clip? clip)
    {
        if (clip == null) return null;
        clip = overrides.GetValueOrDefault(clip.Name, clip);
        skeleton.Bind(clip, Transform);
        return clip;
    }

    internal void Advance(float seconds)
    {
        var running = layers ??= [.. MakeLayers()];
        foreach (var layer in running) layer.Advance(seconds);
        skeleton.Apply(running, MoveScale);
    }

    protected override void OnEnable() => Runtime.Get<AnimationSystem>().Running.Add(this);

    protected override void OnDisable() => Runtime.Get<AnimationSystem>().Running.Remove(this);

    IEnumerable<AnimationLayer> MakeLayers()
    {
        for (var machine = Machine; machine != null; machine = machine.Overlay) yield return new AnimationLayer(this, machine);
    }
}
