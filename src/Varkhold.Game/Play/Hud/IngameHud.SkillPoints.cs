/*
 * Keeps the skill point bar in step with the glory shown during a run. SetUpSkillPoints loads the
 * avatar's saved points and leftover glory; later calls of UpdateSkillPointBar add the shown glory
 * to that offset, compare the sum with the cost of the next point and let GainSkillPoint book it.
 * A gain changes only the HUD's own counters, so ReadSkillPoints can undo it by loading the saved
 * progress again.
 */
namespace Varkhold.Game.Play;

public sealed partial class IngameHud
{
    /// <summary>The bar looks full only when a point has been gained.</summary>
    const float AlmostFull = 0.9965f;

    public string newSkillPointAcquiredSound = "";
    public SpecialEffect_NoFunctionality newSkillPointAcquiredEffect = null!;
    public ProgressBar skillPointProgress = null!;
    public SceneObject skillPointGainedIndicator = null!;

    Avatar currentAvatar = Avatar.AV1;
    int currentSkillPointsTotal;

    /// <summary>The glory that counted towards the next point before this run.</summary>
    long skillPointGloryProgressOffset;

    bool newSkillPointGained;

    void SetUpSkillPoints()
    {
        currentAvatar = PlayerLoadout.GetLastSelectedAvatar();
        skillPointProgress.SceneObject.SetActive(!TutorialManager.tutAOngoing);
        ReadSkillPoints();
        UpdateSkillPointBar();
    }

    void ReadSkillPoints()
    {
        currentSkillPointsTotal = PlayerInfo.avatarsProgress.CurrentSkillPoints(currentAvatar);
        skillPointGloryProgressOffset = PlayerInfo.avatarsProgress.GloryTowardsNextSkillPoint(currentAvatar);
        skillPointGainedIndicator.SetActive(newSkillPointGained = false);
    }

    void UpdateSkillPointBar()
    {
        if (TutorialManager.tutAOngoing) return;
        // The run's own glory is asked, since the shown value may still be blending down after a
        // reset and must not gain a point then.
        var hasGained = Run.gloryGained_float > 0;
        // A retry takes the run's glory back, and the point with it.
        if (!hasGained && newSkillPointGained) ReadSkillPoints();
        var needed = AvatarsProgressAndPassivesSettings.GetGloryNeededForNextSkillPoint(currentSkillPointsTotal);
        // A negative cost counts as no further point to gain, so the bar just stays full.
        if (needed < 0)
        {
            skillPointProgress.Value = 1;
            return;
        }
        var isReached = skillPointGloryProgressOffset + (long)MathF.Floor(currentlyShownGloryValue) >= needed;
        var share = isReached ? 1 : Maths.Ratio(currentlyShownGloryValue + skillPointGloryProgressOffset, needed);
        if (hasGained && share >= 1) GainSkillPoint(needed);
        skillPointProgress.Value = newSkillPointGained ? share : Math.Min(share, AlmostFull);
    }

    void GainSkillPoint(long gloryCost)
    {
        // This may go below 0: with 80 saved, 20 shown and a cost of 100 it becomes -20, so the
        // next update counts from 0 towards the next point.
        skillPointGloryProgressOffset -= gloryCost;
        currentSkillPointsTotal++;
        skillPointGainedIndicator.SetActive(newSkillPointGained = true);
        AudioManager.Play(newSkillPointAcquiredSound);
        var hero = DungeonControls.player;
        if (hero == null) return;
        new SpecialEffectDetails { specialEffect = newSkillPointAcquiredEffect }
            .ExecuteEffect(hero, hero, hero.Transform.Position);
    }
}
