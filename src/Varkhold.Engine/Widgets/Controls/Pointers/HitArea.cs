using Varkhold.Engine.Collision;

namespace Varkhold.Engine.Widgets;

/// <summary>Lets pointers hit its object's widget, through a box collider that follows the widget's size.</summary>
[CallbackOrder(CallbackOrderAttribute.Engine + 1)]
public sealed class HitArea : Control
{
    BoxCollider box = null!;
    Widget widget = null!;

    /// <summary>Canvas units by which the area reaches beyond the widget.</summary>
    public float Margin { get; set; }

    internal override void OnLaidOut()
    {
        var rect = widget.LocalRect.Expanded(Margin);
        (box.Center, box.Size) = (new Vector3(rect.Center, 0), new Vector3(rect.Size, 0));
    }

    protected override void OnCreate()
    {
        widget = RequireComponent<Widget>();
        box = SceneObject.GetOrAddComponent<BoxCollider>();
        (box.IsTrigger, box.Enabled) = (true, Enabled);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnLaidOut();
        box.Enabled = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        box.Enabled = false;
    }
}
