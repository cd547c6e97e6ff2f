namespace Varkhold.Game.Play;

/// <summary>Places a joystick's two images on their canvas, where the joystick stands on the screen.</summary>
static class JoystickPicture
{
    /// <summary>How far the knob goes towards the ring's edge at full travel, in travels.</summary>
    const float HeadReach = 0.9f;

    /// <param name="center">In pixels, from the top of the screen.</param>
    /// <param name="radius">The travel, in pixels.</param>
    /// <param name="value">Within the unit disc, y up.</param>
    public static void Show(Sprite? background, Sprite? head, bool shown, Vector2 center, float radius, Vector2 value)
    {
        var middle = new Vector2(center.X, Screen.Height - center.Y);
        Place(background, shown, middle, 2 * radius);
        Place(head, shown, middle + HeadReach * radius * value, radius);
    }

    /// <param name="middle">In pixels, y up.</param>
    static void Place(Sprite? image, bool shown, Vector2 middle, float side)
    {
        if (image == null) return;
        if (image.SceneObject.Active != shown) image.SceneObject.SetActive(shown);
        var root = image.Root;
        if (!shown || root == null) return;
        var rect = ScreenCutoutsHelper.ScreenRectToUiRootCoords(Rect.FromCenter(middle, new Vector2(side)), root);
        image.Size = rect.Size;
        var position = root.Transform.TransformPoint(new Vector3(rect.Center, 0));
        image.Transform.Position = position with { Z = image.Transform.Position.Z };
    }
}
