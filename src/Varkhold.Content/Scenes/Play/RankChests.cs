using Varkhold.Content.Models;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Protocol;

namespace Varkhold.Content;

/// <summary>A chest of its own for every seasonal rank: the better the rank, the richer the chest.</summary>
sealed class RankChests : SceneFixture
{
    /// <summary>
    /// The best rank has id 0, and its chest wears the golden cards' shimmer. The plainest chest also stands for any rank below
    /// those of the table.
    /// </summary>
    static readonly List<Global.TupleTV2> Chests =
    [
        .. Enumerable.Range(0, RankChestModels.Count).Select(rankId => new Global.TupleTV2(
            Template.Build(() =>
            {
                var chest = RankChestModels.Chest(RankChestModels.Count - 1 - rankId).Place();
                if (rankId == 0) chest.SceneObject.AddComponent<GoldenCardsMaterialsHandler>();
                return chest.Transform;
            }),
            new IntVector2(rankId, rankId == RankChestModels.Count - 1 ? int.MaxValue : rankId))),
    ];

    protected internal override void AddTo(SceneBase scene) => scene.Global.chestsForRanks_ = Chests;
}
