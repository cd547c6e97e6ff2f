namespace Varkhold.Game.Cards;

/// <summary>Shows any player's hero in its stored loadout, taking no part in play.</summary>
public sealed class InUIPlayerCharacter : Component
{
    /// <summary>Without it, the hero stands under this object.</summary>
    public Transform? playerCharacterParent;

    public SceneObject playerCharacterTemplate = null!;

    /// <summary>Leaves a hero nothing but its looks: no brain, no body and no collider that would take a click.</summary>
    public static void KeepOutOfPlay(SceneObject hero)
    {
        foreach (var component in hero.GetComponentsInChildren<Component>())
            component.Enabled &= component is Renderer or Animator;
        hero.RequireComponent<Player>().targetPointMarker.SetActive(false);
    }

    public void SetCharacter(NetPlayerLoadouts? loadouts, int selectedAvatar)
    {
        if (loadouts == null) return;
        var avatar = AvatarMethods.Get(selectedAvatar);
        if (avatar == Avatar.UNSPECIFIED) avatar = AvatarMethods.RandomAvatar();
        var parent = playerCharacterParent != null ? playerCharacterParent : Transform;
        parent.DestroyChildren();

        PlayerLoadout.explicitCharacterManipulation = true;
        try
        {
            var hero = Instantiate(playerCharacterTemplate, parent);
            hero.Transform.ResetLocalPose();
            KeepOutOfPlay(hero);
            hero.RequireComponent<PlayerLoadout>()
                .AvatarAndLoadoutSetExplicitly(avatar, [.. loadouts.GetLoadoutForAvatar(avatar.IntValue()).loadout]);
            hero.SetLayerRecursively(SceneObject.Layer);
            hero.RequireComponent<Player>().Init(false);
        }
        finally
        {
            PlayerLoadout.explicitCharacterManipulation = false;
        }
    }
}
