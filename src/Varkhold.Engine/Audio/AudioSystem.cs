/*
 * Plays sound groups as effects, each timed by a countdown in real seconds and not by its voice.
 * Play adds an effect and starts it at once, or leaves it waiting out its delay. In the
 * presentation phase Advance counts the effects down, starts those that are due and updates the
 * gains of those playing; then finished ones are dropped and the playlist controllers advance.
 * Starting cuts older effects to make room before it picks a take.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Audio;

/// <summary>The state behind <see cref="AudioManager"/>. It keeps time by the frames, whether or not anything is heard.</summary>
sealed class AudioSystem : EngineSystem
{
    const int MaxEffects = 48;
    const float CutSeconds = 0.03f;

    readonly List<Effect> effects = [];
    readonly Dictionary<SoundGroup, int> lastTakes = [];

    // Not the game's source of chance: adding a sound must not change how a seeded run goes.
    readonly Random random = new(0);

    public event Action<string>? Played;

    public Dictionary<string, SoundGroup> Groups { get; } = [];

    public Dictionary<string, Playlist> Playlists { get; } = [];

    public Dictionary<string, PlaylistController> Controllers { get; } = [];

    public Mixer? Output { get; set; }

    public float SoundVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public static T? Find<T>(Dictionary<string, T> catalogue, string? name, string kind) where T : class
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (!catalogue.TryGetValue(name, out var found)) Log.Error($"There is no {kind} named \"{name}\".");
        return found;
    }

    public void Play(string? name, float volume, float delay, Vector3? position, Transform? source)
    {
        if (Find(Groups, name, "sound group") is not { } group) return;
        var effect = new Effect(group, volume * group.Volume) { SecondsLeft = delay, Position = position, Source = source };
        effects.Add(effect);
        if (delay <= 0) Start(effect);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.SceneUnloaded)
        {
            // The next scene's camera knows nothing of these places.
            effects.RemoveAll(static effect => effect is { HasStarted: false, Position: not null });
            // A started sound goes on at the balance it last had, since Place leaves Balance alone
            // without a position.
            foreach (var effect in effects) (effect.Position, effect.Source) = (null, null);
        }
        if (phase != Phase.Presentation) return;

        // By index, because a Played listener may call Play and so add to the list, which would
        // break a foreach.
        for (var i = 0; i < effects.Count; i++) Advance(effects[i]);
        effects.RemoveAll(static effect => effect.IsOver);
        foreach (var controller in Controllers.Values) controller.Advance(Output, MusicVolume);
    }

    void Advance(Effect effect)
    {
        effect.SecondsLeft -= Time.RealDelta;
        // Once the source is gone or inactive it is dropped for good, and the last position stays.
        if (effect.Source != null && effect.Source.SceneObject.ActiveInScene) effect.Position = effect.Source.Position;
        else effect.Source = null;
        if (effect.HasStarted) Place(effect);
        else if (effect.SecondsLeft <= 0) Start(effect);
    }

    void Start(Effect effect)
    {
        var group = effect.Group;
        // The new effect is in the list already, but MakeRoom skips it because it has not started.
        MakeRoom(group, group.MaxVoices);
        MakeRoom(null, MaxEffects);
        var sound = NextTake(group);
        // Up to PitchVariation semitones either way: 12 gives speeds from 0.5 to 2, and at 2 a
        // one-second sound lasts half a second.
        var speed = MathF.Pow(2, (random.NextSingle() * 2 - 1) * group.PitchVariation / 12);
        (effect.HasStarted, effect.SecondsLeft) = (true, sound.Seconds / speed);
        if (Output != null && SoundVolume > 0)
        {
            effect.Voice = new Voice(sound, speed);
            // Must come before the mixer gets the voice, which would otherwise begin at full gain.
            Place(effect);
            Output.Add(effect.Voice);
        }
        Played?.Invoke(group.Name);
    }

    /// <summary>Leaves fewer than the limit playing: of one group, or of all.</summary>
    void MakeRoom(SoundGroup? group, int limit)
    {
        var playing = 0;
        for (var i = effects.Count - 1; i >= 0; i--)
        {
            var effect = effects[i];
            // Counts from the newest: with a limit of 3 and three playing, two are kept and the
            // oldest is cut, leaving a place for the new one.
            if (!effect.HasStarted || effect.IsOver || (group != null && effect.Group != group) || ++playing < limit) continue;
            // Ends it at once for later counts, while its voice still fades out in the mixer.
            effect.SecondsLeft = 0;
            effect.Voice?.FadeOut(CutSeconds);
        }
    }

    /// <summary>Any take but the last one.</summary>
    Sound NextTake(SoundGroup group)
    {
        var count = group.Takes.Count;
        // A step of 1 to count - 1 never comes back to the last take: of 4 takes, 2 is followed by
        // 3, 0 or 1. A single take gives (0 + 1) % 1 = 0.
        var take = (lastTakes.GetValueOrDefault(group) + random.Next(1, count)) % count;
        lastTakes[group] = take;
        return group.Takes[take];
    }

    void Place(Effect effect)
    {
        if (effect.Voice == null) return;
        if (effect.Position is { } position) effect.Balance = Listener.Hear(Camera.Main, position);
        effect.Voice.Gain = effect.Balance * effect.Volume * SoundVolume;
    }

    sealed class Effect(SoundGroup group, float volume)
    {
        public SoundGroup Group => group;

        public float Volume => volume;

        /// <summary>Until it starts; after that, until it ends.</summary>
        public float SecondsLeft { get; set; }

        public bool HasStarted { get; set; }

        public bool IsOver => HasStarted && SecondsLeft <= 0;

        public Vector3? Position { get; set; }

        public Transform? Source { get; set; }

        public Vector2 Balance { get; set; } = Vector2.One;

        public Voice? Voice { get; set; }
    }
}
