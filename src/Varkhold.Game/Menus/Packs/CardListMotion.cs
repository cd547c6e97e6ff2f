namespace Varkhold.Game.Menus;

/// <summary>How both lists of cards, the reveal list and the starter-card choice, come up and go away.</summary>
static class CardListMotion
{
    /// <summary>
    /// Stops any going away and shows the list, playing its reveal unless the list is already up (as after a wait), or
    /// always when asked.
    /// </summary>
    public static void Appear(Component list, Tween reveal, Tween hide, bool always = false)
    {
        hide.ResetToStart();
        hide.Stop();
        if (always || !list.SceneObject.Active)
        {
            reveal.ResetToStart();
            reveal.PlayForward();
        }
        list.SceneObject.SetActive(true);
    }

    /// <summary>Plays the list's going away, then switches it off and calls back, once.</summary>
    public static void Leave(Component list, Tween reveal, Tween hide, Action then)
    {
        reveal.ResetToStart();
        reveal.Stop();
        hide.ResetToStart();
        hide.Finished = () =>
        {
            hide.Finished = null;
            list.SceneObject.SetActive(false);
            then();
        };
        hide.PlayForward();
    }
}
