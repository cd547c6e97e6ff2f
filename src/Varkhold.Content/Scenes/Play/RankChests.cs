using Varkhold.Content.Models;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;
using Varkhold.Protocol;

namespace Varkhold.Content;

/// <summary>The chest that stands for a seasonal rank: the better the rank, the richer its colour.</summary>
sealed class RankChests : SceneFixture
{
    static readonly List<Global.TupleTV2> Chests =
    [
        Chest(best: 0, worst: 0, Ink.Legendary), Chest(1, 4, Ink.Epic), Chest(5, 9, Ink.Rare), Chest(10, 13, Ink.Good),
        Chest(14, int.MaxValue, null),
    ];

    protected internal override void AddTo(SceneBase scene) => scene.Global.chestsForRanks_ = Chests;

    static Global.TupleTV2 Chest(int best, int worst, Color? gleam) => new(Template.Build(() =>
    {
        var chest = MovingProps.Chest.Place();
        if (gleam is not { } color) return chest.Transform;
        foreach (var part in chest.GetComponentsInChildren<MeshRenderer>()) part.Flash = color.WithAlpha(0.4f);
        return chest.Transform;
    }), new IntVector2(best, worst));
}
