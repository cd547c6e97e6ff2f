/*
 * Fills in the scene's Global object, through which the traits, combat sounds and hit indicators
 * are reached.
 */
using Varkhold.Content.Sounds;
using Varkhold.Game.Units;

namespace Varkhold.Content.Units;

/// <summary>Gives every scene the traits, the combat sounds and the indicators.</summary>
sealed class CombatFixture : SceneFixture
{
    protected internal override void AddTo(SceneBase scene)
    {
        var global = scene.Global;
        // The traits need a component on the scene's own global object; the sounds and indicators
        // are shared static values.
        global.traitsInfoDatabase_ =
            global.SceneObject.AddComponent<TraitsSettings>(settings => settings.traitInfos_array = Traits.Rows);
        global.combatAudioController_ = CombatSounds.Tables;
        (global.hitDamageIndicator_, global.defaultShieldIndicator_) = (CombatLooks.DamageNumber, CombatLooks.Shield);
        // These three fields take a Transform, not the DelayedDespawn itself.
        global.critIndicator_ = CombatLooks.Crit.Transform;
        global.dodgeIndicator_ = CombatLooks.Dodge.Transform;
        global.reflectIndicator_ = CombatLooks.Reflect.Transform;
    }
}
