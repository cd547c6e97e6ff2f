namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    public TraitsSettings traitsInfoDatabase_ = null!;
    public CombatAudioController combatAudioController_ = null!;
    public HitDamageIndicator? hitDamageIndicator_;

    public static TraitsSettings traitSettings => instance.traitsInfoDatabase_;

    public static CombatAudioController combatAudioController => instance.combatAudioController_;

    public static HitDamageIndicator? hitDamageIndicator => instance.hitDamageIndicator_;

    /// <summary>Spawns the mark of a critical hit, a dodge or a reflection, if the scene has one.</summary>
    public static void ShowIndicator(Transform? indicator, Vector3 pos)
    {
        if (indicator != null) SpawnEffect(indicator, pos);
    }
}
