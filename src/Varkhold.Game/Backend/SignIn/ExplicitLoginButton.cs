namespace Varkhold.Game.Backend;

/// <summary>A hidden way to the log-in screen: a click counts only together with a gesture or keys.</summary>
public sealed class ExplicitLoginButton : ClickableControl
{
    const int Quadrants = 4;

    /// <summary>Whether a finger is down in every quarter of the screen, or E and L are held, or G is.</summary>
    public static bool EnterExplicitLogin() =>
        Input.Fingers.DistinctBy(finger => (finger.Position.X < Screen.Width / 2, finger.Position.Y < Screen.Height / 2))
            .Count() == Quadrants
        || (Input.IsHeld(Key.E) && Input.IsHeld(Key.L))
        || Input.IsHeld(Key.G);

    public override void Perform()
    {
        if (EnterExplicitLogin()) SceneInfo.GoToScene(SceneInfo.Scene.ExplicitLogin);
    }
}
