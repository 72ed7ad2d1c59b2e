namespace Pellucor.Engine.Destruction;

/// <summary>
/// An armour piece on a destructible body. A bomb hands the piece its damage through this, in place of damaging the
/// body directly; when the body nearest to the blast is an armour piece, that piece takes the bomb's damage for it and
/// every other body of the blast only <see cref="Bomb.ShieldedDamage"/>.
/// </summary>
public interface IDamageShield
{
    /// <param name="damage">The damage the bomb assigns to the piece's body.</param>
    /// <param name="point">The blast point.</param>
    /// <param name="radius">The blast's range.</param>
    /// <param name="isClosestPiece">Always false from a bomb; other callers may say that the piece was hit directly.</param>
    void ApplyDamage(float damage, Vector3 point, float radius, bool isClosestPiece);
}
