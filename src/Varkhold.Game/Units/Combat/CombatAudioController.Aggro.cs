/*
 * Limits how many aggro sounds play close together. PlayAggroSound is silent during a mute set by
 * TemporarilyDisableAggroSounds, and otherwise plays directly or through PlayLimited, which checks
 * one energy shared by all limited sounds and one kept for each sound name. The state is static,
 * so units share it, and sounds played directly add no energy.
 */
namespace Varkhold.Game.Units;

public sealed partial class CombatAudioController
{
    const float ENERGY_PER_AGGRO_SOUND_INDIVIDUAL = 1, ENERGY_LEVEL_TO_IGNORE_NEW_AGGRO_SOUNDS_INDIVIDUAL = 0.9f;
    const float ENERGY_PER_AGGRO_SOUND_TOTAL = 0.5f, ENERGY_LEVEL_TO_IGNORE_NEW_AGGRO_SOUNDS_TOTAL = 0.9f;

    /// <summary>Seconds by which a repeat starts late, for each unit of its energy that is left.</summary>
    const float DelayPerEnergy = 0.2f;

    static readonly Dictionary<string, AggroSoundsInfo> individualAggroSoundsInfo = [];
    static readonly AggroSoundsInfo totalAggroSoundsInfo = new();
    /// <summary>
    /// With these values the mute has already run out at time 0, as 10 seconds have passed and it
    /// lasts 1.
    /// </summary>
    static float aggroSoundsDisable_timeDisabled = -10, aggroSoundsDisable_disableDuration = 1;

    public static void TemporarilyDisableAggroSounds(float disableDuration) =>
        (aggroSoundsDisable_timeDisabled, aggroSoundsDisable_disableDuration) = (Time.Now, disableDuration);

    /// <summary>Despite its name, <paramref name="ignoreAggroSoundsLimits"/> turns the limiter on.</summary>
    public static void PlayAggroSound(string aggroSound, Transform soundOriginTransform, bool ignoreAggroSoundsLimits)
    {
        if (aggroSound.Length == 0 || Time.Now - aggroSoundsDisable_timeDisabled <= aggroSoundsDisable_disableDuration) return;
        if (ignoreAggroSoundsLimits) PlayLimited(aggroSound, soundOriginTransform.Position);
        else AudioManager.PlayAt(aggroSound, soundOriginTransform.Position);
    }

    static void PlayLimited(string sound, Vector3 place)
    {
        if (!individualAggroSoundsInfo.TryGetValue(sound, out var individual))
            individualAggroSoundsInfo[sound] = individual = new();
        // Two different sounds at once bring the total to 1, so a third is skipped until that has
        // drained below 0.9, just over 0.1 seconds later.
        if (totalAggroSoundsInfo.Drain() >= ENERGY_LEVEL_TO_IGNORE_NEW_AGGRO_SOUNDS_TOTAL) return;
        if (individual.Drain() >= ENERGY_LEVEL_TO_IGNORE_NEW_AGGRO_SOUNDS_INDIVIDUAL) return;
        // The delay uses the energy from before this play is added: a repeat with 0.8 left starts
        // 0.16 seconds late.
        AudioManager.PlayAt(sound, place, delay: individual.recenlyPlayedEnergySum * DelayPerEnergy);
        totalAggroSoundsInfo.recenlyPlayedEnergySum += ENERGY_PER_AGGRO_SOUND_TOTAL;
        individual.recenlyPlayedEnergySum += ENERGY_PER_AGGRO_SOUND_INDIVIDUAL;
    }

    /// <summary>An energy that each sound raises and that drains by 1 a second of game time.</summary>
    sealed class AggroSoundsInfo
    {
        public float recenlyPlayedEnergySum;

        float lastEnergyUpdateTime;

        public float Drain()
        {
            // Drains by the time since the last call, so it may be called at any interval.
            recenlyPlayedEnergySum = Math.Max(0, recenlyPlayedEnergySum - (Time.Now - lastEnergyUpdateTime));
            lastEnergyUpdateTime = Time.Now;
            return recenlyPlayedEnergySum;
        }
    }
}
