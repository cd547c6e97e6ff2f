using Varkhold.Game.Cards;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Catalogue;

public sealed partial class CatalogueTests
{
    /// <summary>
    /// What a description says, as what to set up before each use and what must hold after it. By default the hero aims
    /// at the nearest of the row, and a monster is an enemy of the hero.
    /// </summary>
    sealed record Promise(Action<Trial> Holds)
    {
        public Action<Trial>? Before { get; init; }
        public Func<Trial, (Unit? Unit, Vector3? Place)>? Aim { get; init; }
        public float Seconds { get; init; } = UseSeconds;
        public Affiliation Side { get; init; } = Affiliation.Hostile;

        /// <summary>How far from the hero a monster is put.</summary>
        public float Distance { get; init; } = 5;
    }

    /// <summary>One card in the arena: the hero who carries it or meets it, a row of targets before the hero, and what befell them.</summary>
    sealed class Trial
    {
        readonly CatalogueTests arena;

        public Trial(CatalogueTests arena, Player hero, CCGItem card, bool foe = false)
        {
            (this.arena, Hero, Card) = (arena, hero, card);
            Row = foe ? [] : [arena.Target(0.3f, 0), arena.Target(1, 0.4f), arena.Target(2, -0.5f), arena.Target(3.5f, 0.3f)];
        }

        public Player Hero { get; }
        public CCGItem Card { get; }
        public Unit[] Row { get; }

        /// <summary>The monster under trial.</summary>
        public Unit? Monster { get; set; }

        /// <summary>Where the hero stood when the card was used.</summary>
        public Vector3 Start { get; set; }

        public List<HitInfo> Hits => arena.Hits;

        /// <summary>The blows that the card dealt, not the hero's normal attacks.</summary>
        public List<HitInfo> Dealt => Hits.FindAll(hit => !hit.IsNormalAttack());

        public Unit Target(float x, float z, Affiliation side = Affiliation.Hostile) => arena.Target(x, z, side);

        public void WaitUntil(Func<bool> condition, double timeout, string what) => arena.Host.WaitUntil(condition, timeout, what);
    }
}
