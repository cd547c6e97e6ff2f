namespace Varkhold.Game.Units;

/// <summary>Fades a unit out and in on its card. In a dungeon that is left to its brain.</summary>
public sealed class UnitAnimationEventReceiver_Ghost : UnitAnimationEventReceiver_Vanishing
{
    public HideAndReveal_Fading hideAndReveal = null!;

    public override void Trigger_OnCardEffect(string effectName)
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.DungeonPlayer || Global.layer_typicalUILayers.Contains(SceneObject.Layer))
            base.Trigger_OnCardEffect(effectName);
    }

    protected override void SetHidden(bool hidden)
    {
        if (hidden) hideAndReveal.Hide();
        else hideAndReveal.Reveal();
    }
}
