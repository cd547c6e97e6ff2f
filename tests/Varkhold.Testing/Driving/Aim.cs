using Varkhold.Engine.Collision;
using Varkhold.Engine.Widgets;

namespace Varkhold.Testing;

/// <summary>
/// Either the pixel at which a pointer reaches something, with the object that it hits there, or what is in the way.
/// </summary>
readonly record struct Aim(Vector2? Pixel, SceneObject? Hit = null, string? Obstacle = null)
{
    bool IsAnswered =>
        Hit != null && Hit.GetComponents<Component>().Exists(part => part is IPressListener or IClickListener or IDragListener);

    public static Aim Blocked(string obstacle) => new(null, Obstacle: obstacle);

    public static Aim At(Target target)
    {
        var aims = target.Matches.Select(AtObject).ToList();
        if (aims.Count == 0) return Blocked("there is none");
        var free = aims.Where(aim => aim.Pixel != null).DistinctBy(aim => aim.Hit).ToList();
        if (free.Count == 0) return Blocked(string.Join("; ", aims.Select(aim => aim.Obstacle).Distinct()));

        // A window's title often reads the same as its button.
        if (free.Exists(aim => aim.IsAnswered)) free.RemoveAll(aim => !aim.IsAnswered);
        return free.Count == 1 || target.TakesFirst
            ? free[0]
            : Blocked($"it could mean {string.Join(" or ", free.Select(aim => aim.Hit!.Transform.Path))}");
    }

    static Aim AtObject(SceneObject target)
    {
        var aim = Sight.Locate(target);
        if (aim.Pixel is not { } pixel) return aim;
        if (PointerCamera.TopmostAt(pixel, Carried()) is not var (hit, _)) return Blocked("no collider takes the pointer there");

        // A caption is reached through the button around it, but an object with a collider must be hit itself.
        var isReached = hit.Transform.IsWithin(target.Transform) || hit == ReceiverFor(target);
        return isReached ? aim with { Hit = hit } : Blocked($"{hit.Transform.Path} is in the way");
    }

    static SceneObject? ReceiverFor(SceneObject target)
    {
        var collider = target.GetComponentInParents<Collider>();
        return collider != null ? collider.SceneObject : null;
    }

    static Transform? Carried() =>
        Scenes.FindAll<DragDropItem>().Where(item => item.IsDragged).Select(item => item.Transform).FirstOrDefault();
}
