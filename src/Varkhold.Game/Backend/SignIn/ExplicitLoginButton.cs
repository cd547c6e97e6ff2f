namespace Varkhold.Game.Backend;

/// <summary>A hidden way to the log-in screen: a click counts only together with a gesture or keys.</summary>
public sealed class ExplicitLoginButton : ClickableControl
{
    const int Quadrants = 4;

    /// <summary>The finger that clicks has just been lifted, and counts all the same.</summary>
    static IEnumerable<Vector2> Touched =>
        Input.Fingers.Select(finger => finger.Position).Concat(Pointer.Current is { } clicking ? [clicking.Position] : []);

    /// <summary>Whether a finger is down in every quarter of the screen, or E and L are held, or G is.</summary>
    public static bool EnterExplicitLogin() =>
        Touched.DistinctBy(point => (point.X < Screen.Width / 2, point.Y < Screen.Height / 2)).Count() == Quadrants
        || (Input.IsHeld(Key.E) && Input.IsHeld(Key.L))
        || Input.IsHeld(Key.G);

    public override void Perform()
    {
        if (EnterExplicitLogin()) SceneInfo.GoToScene(SceneInfo.Scene.ExplicitLogin);
    }
}
