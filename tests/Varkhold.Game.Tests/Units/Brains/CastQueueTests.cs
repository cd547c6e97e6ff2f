/*
 * Checks when a requested cast is carried out: once the hero is in range, after the cast before
 * it, and only with a charge left. The test framework builds the class anew for each case, so each
 * one starts on a freshly laid course. A test hands a recording spell to the hero's brain and runs
 * the host until the spell has noted an aim. The number of aims and their places are what it then
 * judges.
 */
using Varkhold.Content.Heroes;
using Varkhold.Engine.Animation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Units;

public class CastQueueTests : Course
{
    public CastQueueTests() => Lay("3........|1......2.|.........");

    [GameTheory]
    [InlineData(0, 7)]
    [InlineData(4, 4)]
    [InlineData(-1, 1.1f)]
    public void The_hero_walks_until_the_point_is_in_range(float range, float castFrom)
    {
        // Places 1 and 2 lie 7 apart, so a range of 0 casts from where the hero stands, 4 after a
        // walk of 3, and the negative range from about 1.1 away.
        var spell = new Spell(range);
        Hero.brain.RequestSpecialAbilityCast(spell, null, At('2'));
        Host.WaitUntil(() => spell.Casts.Count == 1, 3);
        Assert.InRange(Gap(Hero, At('2')), castFrom - 0.25f, castFrom + 0.05f);
        Assert.Equal([At('2')], spell.Casts);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_the_floor_aims_a_queued_cast_anew_or_drops_it(bool takesFloor)
    {
        var spell = new Spell(2, takesFloor);
        Hero.brain.RequestSpecialAbilityCast(spell, null, At('2'));
        // Place 3 is one tile from the hero, within the range of 2, so the new aim needs no walk.
        // Without floor targeting the click leaves no cast at all.
        Player.Click(PixelOf(At('3')));
        Host.Wait(2.5);
        Assert.Equal(takesFloor ? 1 : 0, spell.Casts.Count);
        Assert.All(spell.Casts, aim => Assert.True(Vector3.Distance(aim!.Value, At('3')) < 0.05f));
    }

    [GameFact]
    public void A_cast_waits_for_the_event_of_the_one_before_and_needs_its_charge_then()
    {
        var clip = HeroClips.Cast.Event<UnitAnimationEventReceiver>(0.5, receiver => receiver.AbilityFunc());
        var (first, second) = (new Spell(0, clip: clip), new Spell(0, clip: clip));
        foreach (var spell in new[] { first, second })
        {
            Hero.brain.RequestSpecialAbilityCast(spell, null, At('2'));
            Host.Step(2);
        }
        Host.WaitUntil(() => first.Casts.Count == 1, 1);
        // The second spell still has its charge while it waits behind the first.
        Assert.True(second.EnoughMana());
        Host.WaitUntil(() => second.Casts.Count == 1, 1);

        // Nothing has recharged the first spell, so this request must leave its count at one.
        Hero.brain.RequestSpecialAbilityCast(first, null, At('2'));
        Host.Wait(2);
        Assert.Single(first.Casts);
    }

    /// <summary>Holds the charge of one cast.</summary>
    sealed class Spell(float range, bool takesFloor = true, Clip? clip = null) : IPlayerCastableAbility
    {
        bool isSpent;

        public List<Vector3?> Casts { get; } = [];
        public CastableAbilityType castableAbilityType => CastableAbilityType.SpecialAbility;
        public bool fixedCastAnimSpeed => false;
        public SceneObject SceneObject => throw new NotSupportedException();

        public void Execute(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos) => Casts.Add(targetPos);
        public string Identifier() => nameof(Spell);
        public Clip? Animation() => clip;
        public bool AllowsMovement() => false;
        public float CastRange() => range;
        public bool EnoughMana() => !isSpent;
        public float ManaCastCost() => 1;
        public bool ShouldBeInstantiatedDuringCast() => false;
        public void BurnMana(float manaAmount) => isSpent = true;
        public void FullyRecharge() => isSpent = false;
        public bool Casting_InstantCast() => false;
        public bool Casting_SupportsFloorTargeting() => takesFloor;
        public bool Casting_SupportsUnitTargeting() => true;
        public bool Casting_OnlyUnitTargeted() => false;
        public bool Casting_RequiresClearLineOfSight() => true;
        public void RefreshRepresentativeObject(IPlayerCastableAbility? representativeObj) { }
    }
}
