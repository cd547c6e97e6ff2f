namespace Varkhold.Game.Units;

public partial class UnitHealth_Standard
{
    const float PoisonInterval = 0.5f, WeakestPoison = 0.01f;
    const float DamageNumberScatter = 0.25f, DamageNumbersTogether = 0.1f;
    const int DamageNumberTries = 12;

    /// <summary>Of the scatter's radius: how far across the line of sight a number born beside others stands at least.</summary>
    const float OutToTheRim = 0.9f;

    static readonly float AlongAtTheRim = MathF.Sqrt(1 - OutToTheRim * OutToTheRim);
    const string IndicatorsPool = "indicators";

    public bool showHitDamageIndicators = true;

    int activeShields;
    SceneObject? shieldsActiveIndicator;
    float lastPoisonTickTime = -1000, damageNumbersSince = -1000;

    /// <summary>Where the numbers shown together, since <see cref="damageNumbersSince"/>, stand in the scatter.</summary>
    readonly List<Vector3> damageNumbersTogether = [];

    /// <summary>A hit has passed the defences and carries the damage that is left. For looks only.</summary>
    public event Action<HitInfo>? Struck;

    public override bool Shielded() => activeShields > 0;

    public override void ApplyShield(int numChargesToAdd, int maxShieldCharges)
    {
        if (numChargesToAdd <= 0 || maxShieldCharges <= 0) return;
        var wasShielded = Shielded();
        activeShields = Math.Min(activeShields + numChargesToAdd, maxShieldCharges);
        if (wasShielded) return;
        if (shieldsActiveIndicator == null && Global.defaultShieldIndicator != null)
            shieldsActiveIndicator =
                Instantiate(Global.defaultShieldIndicator, Transform.Position, Transform.Rotation, Transform);
        ShowShield(true);
        me.JustGotShielded();
    }

    public override void Tick()
    {
        var poison = me.temporaryProperties.Poisoned();
        if (poison <= WeakestPoison || Time.Now - lastPoisonTickTime < PoisonInterval) return;
        lastPoisonTickTime = Time.Now;
        var origin = me.temporaryProperties.strongestActivePoisonUnitOfOrigin;
        GotHitImpl(new HitInfo(poison * PoisonInterval, origin, me, HitInfo.HitType.Poison),
            doNotActuallyApplyDamageToSelf: false);
    }

    public override float GotHit(HitInfo hitInfo) => GotHitImpl(hitInfo, doNotActuallyApplyDamageToSelf: false);

    protected float GotHitImpl(HitInfo hitInfo, bool doNotActuallyApplyDamageToSelf)
    {
        AudioManager.PlayAt(hitInfo.hitSound, Transform.Position);
        if (TryBlock(hitInfo) || me.IsInvulnerable()) return 0;

        var stats = me.temporaryProperties;
        var dodged = (hitInfo.IsNormalMeleeAttack() || hitInfo.IsNormalRangedAttack()) &&
            MyMath.RandomProc(stats.GetDodgeChance());
        if (dodged) hitInfo.damage *= stats.GetOnDodgeDamageMultiplier();
        hitInfo.damage *= (100 - Math.Clamp(Bonus(me, BasicUnitProperty.AllDamageMitigation), 0, 100)) / 100;

        Show(hitInfo);
        var lost = doNotActuallyApplyDamageToSelf ? Math.Min(hitInfo.damage, hp) : Suffer(hitInfo);
        if (!dodged) return lost;
        me.JustDodgedAnAttack(hitInfo.dealingUnit);
        Global.ShowIndicator(Global.dodgeIndicator, Transform.Position);
        return lost;
    }

    bool TryBlock(HitInfo hitInfo)
    {
        if (!hitInfo.IsBlockableByShield() || !Shielded()) return false;
        if (--activeShields > 0) return true;
        ShowShield(false);
        me.LastShieldJustGotDepleted(hitInfo.dealingUnit);
        return true;
    }

    float Suffer(HitInfo hitInfo)
    {
        var before = hp;
        var after = hp = Math.Max(0, hp - hitInfo.damage);
        if (after <= 0) Died(hitInfo, isPetResummon: false);
        if (hitInfo.dealingUnit != null) hitInfo.dealingUnit.DealtDamage(hitInfo);
        return before - after;
    }

    void Show(HitInfo hitInfo)
    {
        Struck?.Invoke(hitInfo);
        if (!showHitDamageIndicators || Global.hitDamageIndicator == null) return;
        var place = Transform.Position + DamageNumberOffset() * DamageNumberScatter;
        var number = Pool.Named(IndicatorsPool).Spawn(Global.hitDamageIndicator, place, Quaternion.Identity);
        number.SetShownDamage(hitInfo.damage);
        number.SetSide(me.affiliation);
    }

    /// <summary>
    /// A point of the scatter. Numbers born together would read as one, "1" beside "4" as "14": a later one is turned about
    /// the line of sight, and pushed out towards the scatter's rim, to the one of a few places that stands farthest, as the
    /// camera sees them, from those already shown. Each number draws on the game's chance once, as it always did, so that
    /// what the numbers look like never changes how a fight goes.
    /// </summary>
    Vector3 DamageNumberOffset()
    {
        if (Time.Now - damageNumbersSince > DamageNumbersTogether)
        {
            damageNumbersTogether.Clear();
            damageNumbersSince = Time.Now;
        }
        var (best, camera) = (Rng.InsideSphere, Camera.Main);
        if (damageNumbersTogether.Count > 0 && camera != null)
        {
            var facing = camera.Transform.Forward;
            var along = Vector3.Dot(best, facing);
            var across = best - along * facing;
            across = (across.LengthSquared() > 1e-6f ? across.Normalized : camera.Transform.Right) * MathF.Max(across.Length(), OutToTheRim);
            along = Math.Clamp(along, -AlongAtTheRim, AlongAtTheRim);
            var room = RoomAround(best, facing);
            for (var i = 0; i < DamageNumberTries; i++)
            {
                var tried = Quaternion.AngleAxis(i * 360f / DamageNumberTries, facing) * across + along * facing;
                var triedRoom = RoomAround(tried, facing);
                if (triedRoom > room) (best, room) = (tried, triedRoom);
            }
        }
        damageNumbersTogether.Add(best);
        return best;

        float RoomAround(Vector3 offset, Vector3 facing)
        {
            var least = float.MaxValue;
            foreach (var other in damageNumbersTogether)
            {
                var apart = offset - other;
                least = Math.Min(least, (apart - Vector3.Dot(apart, facing) * facing).LengthSquared());
            }
            return least;
        }
    }

    void ShowShield(bool shown)
    {
        if (shieldsActiveIndicator != null) shieldsActiveIndicator.SetActive(shown);
    }
}
