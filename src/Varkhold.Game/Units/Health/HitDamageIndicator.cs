/*
 * Colours the number by the side of the unit that was struck, not of the dealer. It is spawned
 * from a pool, so text and side must be set each time.
 */
using System.Globalization;
using Varkhold.Engine.Text;

namespace Varkhold.Game.Units;

/// <summary>The number that floats up from a hit.</summary>
public sealed class HitDamageIndicator : Component
{
    public WorldText text = null!;
    public Color onFriend = Color.White, onEnemy = Color.White;

    public void SetSide(Affiliation target) => text.Color = Affiliation.Player.FriendsWith(target) ? onFriend : onEnemy;

    public void SetShownDamage(float damage) => SetShownText(MyMath.MaxToInt(damage, 1).ToString(CultureInfo.InvariantCulture));

    public void SetShownText(string shown) => text.Text = shown;
}
