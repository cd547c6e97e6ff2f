/*
 * Switches a unit between stone and life, with currentlyDormant as the state that Tick and the
 * property modifier both read. In the dungeon Init or OnEnable starts it as stone; after that Tick
 * decides when to call Wake or Settle. FallDormant and Wake are a pair: layer, material, dormancy
 * animation and modifier set by the one are turned back by the other, so a change to one needs its
 * match. Dormant or settling frames are kept from the brain, while the waking frame already goes
 * on to it.
 */
namespace Varkhold.Game.Units;

/// <summary>Sleeps as invulnerable stone until an enemy comes, and lands and turns to stone again when it has gone.</summary>
public sealed class UnitBrainEnhancer_Specific_Gargoyle : UnitBrainEnhancer, IUnitPropertyModifier
{
    const float LongAgo = -100;
    const float LandingDistance = 0.2f;

    static readonly BasicUnitProperty[] Properties = [BasicUnitProperty.Invulnerable];
    static readonly float[] Strengths = [1];

    /// <summary>Its set A is the stone, its set B the living creature.</summary>
    public MaterialsChange_Blending materialBlending = null!;
    public int layer_awake, layer_dormant;
    public float minAwakeTime = 2, minDormancyTime = 2;

    /// <summary>An enemy farther away than this does not keep it awake.</summary>
    public float dist_becomeDormant = 4.5f;
    public Clip? initDormancyAnim, initWakingUpAnim, dormancyAnim, wakingUpAnim;

    float lastAwakeTime = LongAgo, lastDormancyTime = LongAgo;

    [NotCopied]
    public bool currentlyDormant { get; private set; }

    /// <summary>
    /// The null test matters because OnEnable can ask before Init has set the unit; Init then asks
    /// again.
    /// </summary>
    bool IsInDungeon => me != null && SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer && !me.IsShownInInterface;

    public override void Init(Unit unit, UnitBrain unitBrain)
    {
        base.Init(unit, unitBrain);
        if (IsInDungeon) StartAsStone();
    }

    /// <summary>
    /// Each state lasts its minimum time, so an enemy at the edge cannot make it flicker. Woken at
    /// 10 with minAwakeTime 2, it stays awake until 12 even if the enemy leaves at 11.
    /// </summary>
    public override UnitBrain.TickState Tick()
    {
        base.Tick();
        var enemy = brain.combat.CurrentEnemyOfInterest();
        if (currentlyDormant)
        {
            if (enemy == null || Time.Now - lastDormancyTime < minDormancyTime) return UnitBrain.TickState.StopFurtherExecution;
            Wake();
        }
        else if (Time.Now - lastAwakeTime >= minAwakeTime &&
            (enemy == null || Vector3.Distance(Transform.Position, enemy.Transform.Position) > dist_becomeDormant))
        {
            Settle();
            return UnitBrain.TickState.StopFurtherExecution;
        }
        return UnitBrain.TickState.None;
    }

    string IUnitPropertyModifier.GetStatusEffectIdentifier() => "gargoyle_invulnerability";

    BasicUnitProperty[] IUnitPropertyModifier.GetProperties() => Properties;

    float[] IUnitPropertyModifier.GetStrengths() => Strengths;

    bool IUnitPropertyModifier.IsStillValid(Unit associatedUnit) => currentlyDormant;

    SceneObject? IUnitPropertyModifier.GetIndicatorTemplate() => null;

    float IUnitPropertyModifier.GetIndicatorLingerTime() => 0;

    Trait IUnitPropertyModifier.GetAssociatedTrait() => Trait.Unknown;

    Unit? IUnitPropertyModifier.GetUnitOfOrigin() => me;

    protected override void OnEnable()
    {
        if (IsInDungeon) StartAsStone();
    }

    /// <summary>On its card and in the editor it is always awake.</summary>
    protected override void OnFirstFrame()
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.DungeonPlayer) materialBlending.RematerialToBInstant();
    }

    void StartAsStone()
    {
        FallDormant(initDormancyAnim, initWakingUpAnim);
        // Overwrites the time FallDormant has just noted, so the first enemy need not wait out
        // minDormancyTime: at time 5 the stone counts as 105 seconds old.
        lastAwakeTime = lastDormancyTime = LongAgo;
        if (me.animator != null) me.animator.Play(UnitAnimations.animState_Dormant, time: 1);
    }

    /// <summary>
    /// Takes as many frames as the way needs: Tick calls it again until the perch is within
    /// LandingDistance, and only then does it turn to stone. An enemy that comes within
    /// dist_becomeDormant first breaks it off, as Tick no longer gets here.
    /// </summary>
    void Settle()
    {
        var perch = World.GetNearestPointOnStrictlyWalkingGraph(Transform.Position);
        if (Vector3.Distance(Transform.Position, perch) <= LandingDistance) FallDormant(dormancyAnim, wakingUpAnim);
        else brain.WalkTo(perch);
    }

    void FallDormant(Clip? dormancy, Clip? waking)
    {
        (currentlyDormant, lastDormancyTime) = (true, Time.Now);
        // Stopping too makes the statue a fixed body, which the hero cannot push about.
        brain.CancelAllPlannedActions();
        SceneObject.SetLayerRecursively(layer_dormant);
        materialBlending.RematerialToA();
        brain.animations.SetDesireToAttack(false);
        brain.animations.SetDormancyAnim(dormancy);
        brain.animations.SetWakingUpAnim(waking);
        brain.animations.SetDormancy(true);
        // The modifier counts as valid only while currentlyDormant is true, which was set at the
        // top.
        me.temporaryProperties.AddPropertyModifier(this);
    }

    void Wake()
    {
        (currentlyDormant, lastAwakeTime) = (false, Time.Now);
        SceneObject.SetLayerRecursively(layer_awake);
        materialBlending.RematerialToB();
        brain.animations.SetDormancy(false);
        me.temporaryProperties.RemovePropertyModifier(this);
    }
}
