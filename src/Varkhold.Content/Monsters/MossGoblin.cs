using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Monsters;

/// <summary>A weak brawler that runs off when hurt and comes back: the first enemy that a player meets.</summary>
public sealed class MossGoblin() : MonsterDesign("unit_01_01")
{
    protected override void Build(MonsterBuilder goblin) => goblin
        .Body(Goblin.Rig, height: 0.95f, radius: 0.22f)
        .MadeOf(Stuff.Flesh, Palette.Moss)
        .Melee(BipedClips.Swing.Lasting(0.8).AsAttack(BipedClips.SwingRelease, BipedClips.SwingImpact), WeaponSoundType.Blackjack,
            every: 1.1f)
        .Voice(MonsterVoices.Cackle, MonsterVoices.Squeal)
        .FleesWhenHurt(belowPercent: 30, seconds: 1.2f);
}
