/*
 * Static getters read the shared drop templates from fields of the single instance, so that
 * instance must exist before the first read. ShowEffect passes on to SpawnEffect, and a null
 * template makes it do nothing.
 */
namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    public CoinDrop coinDrop1_ = null!, coinDrop5_ = null!;
    public Droppable minorHealthOrb_ = null!, majorHealthOrb_ = null!, manaOrb_ = null!;

    public static CoinDrop coinDrop1 => instance.coinDrop1_;
    public static CoinDrop coinDrop5 => instance.coinDrop5_;
    public static Droppable minorHealthOrb => instance.minorHealthOrb_;
    public static Droppable majorHealthOrb => instance.majorHealthOrb_;
    public static Droppable manaOrbOrb => instance.manaOrb_;

    /// <summary>Spawns an effect that a template may leave out.</summary>
    public static void ShowEffect(DelayedDespawn? effect, Vector3 pos, Quaternion rot)
    {
        if (effect != null) SpawnEffect(effect, pos, rot);
    }
}
