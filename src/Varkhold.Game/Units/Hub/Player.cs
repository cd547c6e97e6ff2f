/*
 * Runs the hero's life in a dungeon, from set-up on the first frame to the end of the run at its
 * death. Init comes first and lays down base values and passives; only then is the hero announced
 * to the dungeon. Coins, kills and destroyed objects are written to the shared details of the
 * current run. A movement skill is bracketed by a start and an end call, between which the hero
 * cannot be hit.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

/// <summary>
/// The hero: a unit with a loadout and passive skills, whose hits charge its abilities and whose death ends the run.
/// </summary>
public sealed partial class Player : Unit
{
    const float BaseOrbCollectDistance = 1;

    /// <summary>How far ahead of the hero the effects of a movement skill's start are aimed.</summary>
    const float MovementSkillLead = 0.1f;

    /// <summary>Switched off while a movement skill runs.</summary>
    public Collider hitDetectionCollider = null!;
    public SceneObject targetPointMarker = null!, objectOfInterestMarker = null!;
    public DelayedDespawn targetPointMarkerEffect = null!;

    int numCollectedCoins_;
    bool movementSkillCurrentlyInProgress_;

    /// <summary>
    /// Null when the unit is driven by another kind of brain, so callers check before use.
    /// </summary>
    public UnitBrain_Player? playerBrain => brain as UnitBrain_Player;

    public PlayerLoadout loadout => field != null ? field : field = RequireComponent<PlayerLoadout>();

    public override bool isPlayer => true;

    public int numCollectedCoins
    {
        get => numCollectedCoins_;
        // Sets the hero's count and the run's together, so changes must go through this property
        // and not the field.
        set => Run.numCoinsCollected = numCollectedCoins_ = value;
    }

    public bool movementSkillCurrentlyInProgress
    {
        get => movementSkillCurrentlyInProgress_;
        // The collider is the inverse of the flag. Setting both in one place keeps them from
        // drifting apart.
        set => (movementSkillCurrentlyInProgress_, hitDetectionCollider.Enabled) = (value, !value);
    }

    static NetDungeonPlaythroughDetails Run => Controls_DungeonPlayer.playthroughDetails;

    public override void Init(bool partOfPlayingDungeon)
    {
        // OnFirstFrame calls Init even if it has run before. A second pass would reset the coins
        // and add the base values and passives twice.
        if (alreadyInited) return;
        base.Init(partOfPlayingDungeon);
        // Outside a dungeon only the base set-up is wanted, and the run's coin count must stay
        // untouched.
        if (!partOfPlayingDungeon) return;
        numCollectedCoins = 0;
        AddBaseValue(BasicUnitProperty.HealthOrbCollectDist, BaseOrbCollectDistance);
        AddBaseValue(BasicUnitProperty.ManaOrbCollectDist, BaseOrbCollectDistance);
        ApplyAllPassives();
        if (InPlayScene) StartRoutine(HideObjectsObstructingPlayer());
    }

    /// <summary>The card in a slot, if it is of that class.</summary>
    public T? Worn<T>(EquipmentSlot slot) where T : CCGI_Equipment
    {
        // An empty slot and a card of another class both give null.
        var variant = loadout.GetEquipmentPerSlot(slot);
        return variant != null ? variant.ccgiTyped as T : null;
    }

    public void CoinsCollected(int amount) => numCollectedCoins += amount;

    public void MovementSkillStarted(MovementSkill movementSkill, Vector3 direction)
    {
        // Set before the effects fire, so they already find the hero invulnerable.
        movementSkillCurrentlyInProgress = true;
        var ahead = Transform.Position + direction.Normalized * MovementSkillLead;
        SpecialEffectEventTriggered(ahead, TriggerEvent.OnMovementSkillStart, movementSkill);
    }

    public void MovementSkillEnded(MovementSkill movementSkill)
    {
        // The reverse of the start: the closing effects fire while the hero is still protected,
        // and only then does the collider return.
        SpecialEffectEventTriggered(Transform.Position, TriggerEvent.OnMovementSkillEnd, movementSkill);
        movementSkillCurrentlyInProgress = false;
        if (playerBrain != null) playerBrain.DelayedLookForNewTarget(Transform.Position, null);
    }

    public override bool IsInvulnerable() => base.IsInvulnerable() || movementSkillCurrentlyInProgress;

    public override int ArmorToHp(int armor) => UnitsSettings.ArmorToHp_Player(armor);

    /// <summary>The hero's bonus is added, where a monster's multiplies.</summary>
    public override float GetTotalMovementSpeed() =>
        movement.baseMovementSpeed + UnitsSettings.MovementSpeedToSpeedMultiplier(GetTotalMovementSpeed_Stat()) *
            UnitMovement.MAIN_SPEED;

    public override void JustKilledAnotherUnit(HitInfo hitInfo)
    {
        // The base call runs the killing modifiers and the kill effects first, so they see the
        // run's count without this kill.
        base.JustKilledAnotherUnit(hitInfo);
        Run.numCreaturesKilled++;
    }

    public override void JustDestroyedDestructableObject(Unit_DestructableObject destroyedObject)
    {
        base.JustDestroyedDestructableObject(destroyedObject);
        Run.numObjectsDestroyed++;
    }

    /// <summary>
    /// Called as the last step of the death sequence, after the death effects and the coin drop.
    /// </summary>
    protected override void AfterDeath() =>
        Controls_DungeonPlayer.DungeonFinished(DungeonFinishedEvent.PlayerDied, numCollectedCoins);

    protected override UnitTemporaryProperties FindTemporaryProperties() =>
        SceneObject.GetOrAddComponent<UnitTemporaryProperties_Player>();

    protected override void OnFirstFrame()
    {
        Init(InPlayScene);
        if (!InPlayScene) return;
        Run.PlayerPosUpdate(Transform.Position);
        // Comes after Init, so whoever is told of the hero finds it set up.
        Controls_DungeonPlayer.NewUnitOrPlayerSpawned(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        RefreshCurrentAbilityCastSpeed();
    }

    void ApplyAllPassives()
    {
        if (PlayerInfo.GetAvatarsPassives(loadout.currentAvatar) is not { } passives) return;
        // Parallel lists: the strength at an index belongs to the property at the same index, so
        // both must grow together.
        var (properties, strengths) = (new List<BasicUnitProperty>(), new List<float>());
        foreach (var (typeId, level) in passives)
        {
            var passive = AvatarsProgressAndPassivesSettings.GetPassiveByTypeId(typeId);
            // Levels count from 1 and are limited by both the maximum and the table. With a
            // maximum of 5 but three bonus values, levels 1 to 3 pass and 4 is skipped; level 2
            // reads the value at index 1.
            if (passive == null || level < 1 || level > Math.Min(passive.maxLevel, passive.bonusValue.Count())) continue;
            foreach (var property in AvatarsProgressAndPassivesSettings.GetBoostedBasicUnitProperties(passive) ?? [])
            {
                // A passive that boosts two properties adds two entries with the same strength.
                properties.Add(property);
                strengths.Add(passive.bonusValue[level - 1]);
            }
        }
        // All passives go in as one modifier, with this hero as its source.
        temporaryProperties.AddPropertyModifier(
            new PermanentUnitPropertyModifier(this, "avatarsPassives", [.. properties], [.. strengths]));
    }
}
