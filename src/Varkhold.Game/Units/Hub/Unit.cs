using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

/// <summary>
/// An actor of a dungeon: the hero, a monster, a pet or a destructible object. It is the hub of six components.
/// </summary>
public partial class Unit : CCGI_DungeonObject, ICoinsDroppingDungeonObject
{
    const float BaseChancePercent = 5;

    public bool selection_requiresPreciseInputHit;
    public bool selection_allowsPlayersAutofocus = true;
    /// <summary>
    /// Its object and the parts under it stand on the matching side, so that a search for enemies can leave its friends
    /// out without walking them.
    /// </summary>
    public Affiliation affiliation
    {
        get;
        set
        {
            field = value;
            StandOnSide(SceneObject, value.Side());
        }
    } = Affiliation.Hostile;

    public Animator? animator;

    /// <summary>The unit stood in the stored dungeon, rather than being spawned during the run.</summary>
    [NotCopied] public bool isOriginallyPlaced;

    UnitTemporaryProperties temporaryProperties_ = null!;
    UnitBrain brain_ = null!;
    UnitAnimations animations_ = null!;
    UnitHealth health_ = null!;
    UnitMovement movement_ = null!;
    UnitCombat combat_ = null!;
    bool initHasBegun;

    public bool alreadyInited { get; private set; }

    public UnitTemporaryProperties temporaryProperties => Ready(ref temporaryProperties_);

    public UnitBrain brain => Ready(ref brain_);

    public UnitAnimations animations => Ready(ref animations_);

    public UnitHealth health => Ready(ref health_);

    public UnitMovement movement => Ready(ref movement_);

    public UnitCombat combat => Ready(ref combat_);

    public override bool isUnit => true;

    public virtual bool isPlayer => false;

    public virtual bool isFlying => movement != null && movement.isFlying;

    /// <summary>The unit is a figure on a card or in a palette, whatever the scene.</summary>
    public bool IsShownInInterface => Global.layer_typicalUILayers.Contains(SceneObject.Layer);

    protected static bool InPlayScene => SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer;

    public virtual bool IsDestructibleObject() => false;

    /// <summary>Runs once. A unit that is not part of a dungeon being played is left inert.</summary>
    public virtual void Init(bool partOfPlayingDungeon)
    {
        if (initHasBegun) return;
        initHasBegun = true;
        if (unitCardProperties == null) LoadCardProperties();
        FindComponents();
        InitComponents();
        if (!InPlayScene || !partOfPlayingDungeon) SwitchOff();
        if (partOfPlayingDungeon) EnterDungeon();
        RefreshSpeeds();
        alreadyInited = true;
    }

    protected virtual UnitTemporaryProperties FindTemporaryProperties() =>
        SceneObject.GetOrAddComponent<UnitTemporaryProperties_Standard>();

    protected TBase FindOrAdd<TBase, TDefault>() where TBase : Component where TDefault : TBase, new() =>
        SceneObject.TryGetComponent<TBase>(out var found) ? found : SceneObject.AddComponent<TDefault>();

    protected void AddBaseValue(BasicUnitProperty property, float strength) =>
        temporaryProperties.AddPropertyModifier(new PermanentUnitPropertyModifier(this, $"base_{property}", property, strength));

    protected override void OnCreate()
    {
        StandOnSide(SceneObject, affiliation.Side());
        LoadCardProperties();
    }

    protected override void OnEnable()
    {
        if (alreadyInited) RefreshSpeeds();
    }

    protected override void OnFirstFrame()
    {
        Init(partOfPlayingDungeon: true);
        if (!InPlayScene || IsDestructibleObject()) return;
        if (affiliation == Affiliation.Hostile) Controls_DungeonPlayer.NewHostileUnitSpawned(this);
        Controls_DungeonPlayer.NewUnitOrPlayerSpawned(this);
    }

    protected override void OnFrame()
    {
        brain.Tick();
        health.Tick();
    }

    protected override void OnDestroy()
    {
        if (InPlayScene && !IsDestructibleObject() && affiliation == Affiliation.Hostile)
            Controls_DungeonPlayer.HostileUnitDestroyed(this);
    }

    /// <summary>A unit carried by this one stands on its own side.</summary>
    static void StandOnSide(SceneObject part, int side)
    {
        part.Side = side;
        foreach (var child in part.Transform.Children)
        {
            if (!child.SceneObject.TryGetComponent<Unit>(out _)) StandOnSide(child.SceneObject, side);
        }
    }

    /// <summary>An area can catch a monster in the frame in which it appears, before its own first frame has set it up.</summary>
    T Ready<T>(ref T component)
    {
        if (!initHasBegun && IsRunning && !isPlayer && InPlayScene && !IsShownInInterface) Init(partOfPlayingDungeon: true);
        return component;
    }

    void FindComponents()
    {
        temporaryProperties_ = FindTemporaryProperties();
        temporaryProperties_.Init(this);
        brain_ = FindOrAdd<UnitBrain, UnitBrain_Dummy>();
        animations_ = FindOrAdd<UnitAnimations, UnitAnimations_Dummy>();
        health_ = FindOrAdd<UnitHealth, UnitHealth_Dummy>();
        movement_ = FindOrAdd<UnitMovement, UnitMovement_Stationary>();
        combat_ = FindOrAdd<UnitCombat, UnitCombat_Dummy>();
        brain.SetAnimations(animations);
        brain.SetHealth(health);
        brain.SetMovement(movement);
        brain.SetCombat(combat);
    }

    void InitComponents()
    {
        brain.Init(this);
        animations.Init(this, animator);
        health.Init(this);
        movement.Init(this);
        combat.Init(this);
        brain.PostInit();
    }

    void SwitchOff() => Enabled = combat.Enabled = movement.Enabled = health.Enabled = animations.Enabled = brain.Enabled = false;

    void EnterDungeon()
    {
        if (SceneInfo.currentScene == SceneInfo.Scene.DungeonEditor) combat.PlayAggroSound();
        if (!IsDestructibleObject())
        {
            AddBaseValue(BasicUnitProperty.CritChance, BaseChancePercent);
            AddBaseValue(BasicUnitProperty.DodgeChance, BaseChancePercent);
        }
        if (InPlayScene && !IsShownInInterface) SpecialEffectEventTriggered(TriggerEvent.OnUnitInit);
    }

    void RefreshSpeeds()
    {
        combat.RefreshCurrentAttackSpeed();
        RefreshCurrentAbilityCastSpeed();
    }
}
