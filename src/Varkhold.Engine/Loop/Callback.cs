using System.Runtime.CompilerServices;

namespace Varkhold.Engine;

/// <summary>The callbacks of a component. The repeating ones come first: they index <see cref="CallbackSlots"/>.</summary>
enum Callback { PhysicsStep, Frame, LateFrame, Create, Enable, FirstFrame, AncestorsChanged, Disable, Destroy }

/// <summary>One list index for each repeating callback.</summary>
[InlineArray(Count)]
struct CallbackSlots
{
    public const int Count = (int)Callback.LateFrame + 1;

    int first;
}
