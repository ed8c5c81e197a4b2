/*
 * Gives a piece its sound and its burst according to its kind. ExplosionOf walks the Explosions
 * table and returns the first entry whose test fits, and Explode invokes it while the piece still
 * stands in its cell and has its old type. The breaker entries lead on to methods that also hit
 * other cells, while the others defined here only play and show something, mainly through Burst. A
 * new kind needs an entry in the table, or it goes without sound or burst.
 */
namespace Glinta;

// What each kind of piece sounds like and breaks into.
public sealed partial class Item
{
    /// <summary>
    /// Passed to WoodenExplosion in place of a colour while the block still has its steel cover.
    /// </summary>
    const int SteelBurst = 7;

    /// <summary>
    /// Moves the pool ball's burst half a scene unit right and half a unit down from the object's
    /// position.
    /// </summary>
    static readonly Vector2 PoolBallCentre = new(0.5f, -0.5f);

    /// <summary>A fish has no entry: its flight to the target is all that is seen.</summary>
    static readonly (Func<Item, bool> Is, Action<Item> Explode)[] Explosions =
    [
        (piece => piece.IsCookie(), piece => piece.CookieExplosion()),
        (piece => IsColumnBreaker(piece.type), piece => piece.ColumnBreakerExplosion()),
        (piece => IsRowBreaker(piece.type), piece => piece.RowBreakerExplosion()),
        (piece => IsBombBreaker(piece.type), piece => piece.BombBreakerExplosion()),
        (piece => IsXBreaker(piece.type), piece => piece.XBreakerExplosion()),
        (piece => piece.IsRainbow(), piece => piece.RainbowExplosion()),
        (piece => piece.IsGingerbread(), piece => piece.GingerbreadExplosion()),
        (piece => piece.IsMarshmallow(), piece => piece.MarshmallowExplosion()),
        (piece => piece.IsChocolate(), piece => piece.ChocolateExplosion()),
        (piece => piece.IsRockCandy(), piece => piece.RockCandyExplosion()),
        (piece => piece.IsMetalBox(), piece => piece.MetalBoxExplosion()),
        (piece => piece.IsPoisonBottle(), piece => piece.PoisonBottleExplosion()),
        (piece => piece.IsBalloon(), piece => piece.BalloonExplosion()),
        (piece => piece.IsBulb(), piece => piece.BulbExplosion()),
        (piece => piece.IsBeachBall(), piece => piece.BeachBallExplosion()),
        (piece => piece.IsEgg(), piece => piece.EggExplosion()),
        (piece => piece.IsLegoWall(), piece => piece.LegoWallExplosion()),
        (piece => piece.IsWoodenBlock(), piece => piece.WoodenExplosion()),
        (piece => piece.IsDynamate(), piece => piece.DynamiteExplosion()),
        (piece => piece.IsPoolBall(), piece => piece.PoolBallExplosion()),
        (piece => piece.IsVirus(), piece => piece.VirusExplosion()),
        (piece => piece.IsFidgetSpinner(), _ => FidgetSpinnerExplosion()),
        (piece => piece.IsCollectible(), _ => CollectibleExplosion()),
    ];

    public void ShowEffect(string path) => Effects.Show(path, Object.Position);

    // The tables are searched by plain loops: a search over tuples would be compiled during the first move that needs it.
    static Action<Item>? ExplosionOf(Item piece)
    {
        // The first fit wins, so an entry whose test overlaps an earlier one would not be reached
        // for the shared kinds.
        foreach (var (@is, explode) in Explosions)
        {
            if (@is(piece)) return explode;
        }
        return null;
    }

    /// <summary>
    /// The sound is wrapped in a lambda because PlaySingleSound needs an argument and Burst takes
    /// an action without any. Nothing here changes whether the bulb is lit.
    /// </summary>
    public void BulbOn() => Burst(() => Audio.PlaySingleSound(Audio.bulbOn), Configure.BulbOnEffect());

    public void ChocolateExplosion() => Burst(Audio.ChocolateExplodeAudio, Configure.ChocolateExplosion());

    void CookieExplosion() => Burst(Audio.CookieCrushAudio, Configure.CookieExplosion(CookieColor(type)));
    /// <summary>
    /// Gingerbread, rock candy and dynamite borrow the cookie burst. They pass the color field,
    /// since CookieColor gives 0 for kinds that are neither cookies nor breakers.
    /// </summary>
    void GingerbreadExplosion() => Burst(Audio.GingerbreadExplodeAudio, Configure.CookieExplosion(color));
    void RockCandyExplosion() => Burst(Audio.RockCandyExplodeAudio, Configure.CookieExplosion(color));
    void DynamiteExplosion() => Burst(Audio.DynamiteExplodeAudio, Configure.CookieExplosion(color));
    void MarshmallowExplosion() => Burst(Audio.MarshmallowExplodeAudio, Configure.MarshmallowExplosion());
    void MetalBoxExplosion() => Burst(Audio.MetalBoxExplodeAudio, Configure.MetalBoxExplosion());
    void PoisonBottleExplosion() => Burst(Audio.PoisonBottleExplodeAudio, Configure.PoisonBottleExplosion());
    void BeachBallExplosion() => Burst(Audio.BeachBallExplodeAudio, Configure.BeachBallExplosion());
    void BulbExplosion() => Burst(Audio.BulbExplodeAudio, Configure.BulbExplosion());
    void VirusExplosion() => Burst(Audio.VirusExplodeAudio, Configure.VirusExplosion());
    void RainbowExplosion() => Burst(Audio.RainbowExplodeAudio, Configure.RainbowExplosion());
    void BalloonExplosion() => Burst(Audio.BalloonExplodeAudio, Configure.BalloonExplosion(color));
    void EggExplosion() => Burst(Audio.EggExplodeAudio, Configure.EggExplosion(color));
    void LegoWallExplosion() => Burst(Audio.LegoWallExplodeAudio, Configure.LegoExplosion(color));

    /// <summary>
    /// StepDown puts the lower layer in place only after the shrinking ends, so type still tells
    /// which layer is breaking: an even distance from Wooden_Block_0_Layer_2 means steel and burst
    /// 7, an odd one means the block's own colour.
    /// </summary>
    void WoodenExplosion() =>
        Burst(Audio.WoodenBlockExplodeAudio, Configure.WoodenExplosion(HasSteelCover() ? SteelBurst : color));

    /// <summary>
    /// The effects are numbered from 1: PoolBall_1_Y gives 0 + 1 = 1, and the kind after it gives
    /// 2.
    /// </summary>
    void PoolBallExplosion() =>
        Burst(Audio.PoolBallExplodeAudio, Configure.PoolballExplosion(type - ITEM_TYPE.PoolBall_1_Y + 1), PoolBallCentre);

    /// <summary>
    /// These last two have a sound but no burst, so they need no piece and can be static.
    /// </summary>
    static void FidgetSpinnerExplosion() => Audio.FidgetExplodeAudio();
    static void CollectibleExplosion() => Audio.CollectibleExplodeAudio();

    /// <summary>
    /// The sound plays even when there is no effect at the path. The offset is added to the
    /// object's position and is zero unless given.
    /// </summary>
    void Burst(Action sound, string path, Vector2 offset = default)
    {
        sound();
        Effects.Show(path, Object.Position + offset);
    }
}
