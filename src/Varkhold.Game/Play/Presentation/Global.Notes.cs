/*
 * Exposes the instance's floating note statically; the instance must exist first.
 */
namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    public InDungeon3DText inDungeon3DText_ = null!;

    public static InDungeon3DText inDungeon3DText => instance.inDungeon3DText_;
}
