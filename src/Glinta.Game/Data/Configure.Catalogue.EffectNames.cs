/*
 * Gives each numbered or coloured effect a method without parameters, which passes a fixed number
 * to the family method of the same effect. No path is written here, so patterns and ranges are
 * changed in the families and these names follow. The number is a colour for most groups, but a
 * ball's number for the pool balls, and 7 means steel for the wooden blocks. Which numbers a group
 * has depends on its family's bounds, so a family that grows or shrinks needs its names here
 * changed to match.
 */
namespace Glinta;

// The members of the catalogue's effect families, each by its own name.
public sealed partial class Configure
{
    /// <summary>
    /// The colour words here must keep to the order in Colours, where blue is 1 and maroon is 7. If
    /// that order changed, these names would return another colour's burst.
    /// </summary>
    public static string BlueCookieExplosion() => CookieExplosion(1);
    public static string GreenCookieExplosion() => CookieExplosion(2);
    public static string OrangeCookieExplosion() => CookieExplosion(3);
    public static string PurpleCookieExplosion() => CookieExplosion(4);
    public static string RedCookieExplosion() => CookieExplosion(5);
    public static string YellowCookieExplosion() => CookieExplosion(6);
    public static string MaroonCookieExplosion() => CookieExplosion(7);

    /// <summary>
    /// The stripe bursts do differ by colour: ColRowBreaker1 gives Effects/Striped (Blue).
    /// </summary>
    public static string ColRowBreaker1() => ColRowBreaker(1);
    public static string ColRowBreaker2() => ColRowBreaker(2);
    public static string ColRowBreaker3() => ColRowBreaker(3);
    public static string ColRowBreaker4() => ColRowBreaker(4);
    public static string ColRowBreaker5() => ColRowBreaker(5);
    public static string ColRowBreaker6() => ColRowBreaker(6);
    public static string ColRowBreaker7() => ColRowBreaker(7);

    /// <summary>
    /// All seven return the same path, because the family ignores the colour.
    /// </summary>
    public static string BreakerExplosion1() => BreakerExplosion(1);
    public static string BreakerExplosion2() => BreakerExplosion(2);
    public static string BreakerExplosion3() => BreakerExplosion(3);
    public static string BreakerExplosion4() => BreakerExplosion(4);
    public static string BreakerExplosion5() => BreakerExplosion(5);
    public static string BreakerExplosion6() => BreakerExplosion(6);
    public static string BreakerExplosion7() => BreakerExplosion(7);

    /// <summary>
    /// This group starts at 0, the burst without a colour: its path ends in Balloon Explosion with
    /// no tag, while BalloonExplosion1 ends in Balloon Explosion (Blue). Maroon, 7, has no balloon
    /// burst.
    /// </summary>
    public static string BalloonExplosion0() => BalloonExplosion(0);
    public static string BalloonExplosion1() => BalloonExplosion(1);
    public static string BalloonExplosion2() => BalloonExplosion(2);
    public static string BalloonExplosion3() => BalloonExplosion(3);
    public static string BalloonExplosion4() => BalloonExplosion(4);
    public static string BalloonExplosion5() => BalloonExplosion(5);
    public static string BalloonExplosion6() => BalloonExplosion(6);

    /// <summary>
    /// Follows the balloons' numbering, with 0 for the egg without a colour.
    /// </summary>
    public static string EggExplosion0() => EggExplosion(0);
    public static string EggExplosion1() => EggExplosion(1);
    public static string EggExplosion2() => EggExplosion(2);
    public static string EggExplosion3() => EggExplosion(3);
    public static string EggExplosion4() => EggExplosion(4);
    public static string EggExplosion5() => EggExplosion(5);
    public static string EggExplosion6() => EggExplosion(6);

    /// <summary>
    /// Runs from 1 to 6, with no burst for colour 0 or for maroon.
    /// </summary>
    public static string LegoExplosion1() => LegoExplosion(1);
    public static string LegoExplosion2() => LegoExplosion(2);
    public static string LegoExplosion3() => LegoExplosion(3);
    public static string LegoExplosion4() => LegoExplosion(4);
    public static string LegoExplosion5() => LegoExplosion(5);
    public static string LegoExplosion6() => LegoExplosion(6);

    public static string DynamiteExplosion1() => DynamiteExplosion(1);
    public static string DynamiteExplosion2() => DynamiteExplosion(2);
    public static string DynamiteExplosion3() => DynamiteExplosion(3);
    public static string DynamiteExplosion4() => DynamiteExplosion(4);
    public static string DynamiteExplosion5() => DynamiteExplosion(5);
    public static string DynamiteExplosion6() => DynamiteExplosion(6);

    /// <summary>
    /// The first member takes its path from the ColumnBreakerAnimation without parameters; the
    /// others carry their number in the file name, such as StripeAnim/StripeAnim2.
    /// </summary>
    public static string ColumnBreakerAnimation1() => ColumnBreakerAnimation(1);
    public static string ColumnBreakerAnimation2() => ColumnBreakerAnimation(2);
    public static string ColumnBreakerAnimation3() => ColumnBreakerAnimation(3);
    public static string ColumnBreakerAnimation4() => ColumnBreakerAnimation(4);
    public static string ColumnBreakerAnimation5() => ColumnBreakerAnimation(5);
    public static string ColumnBreakerAnimation6() => ColumnBreakerAnimation(6);
    public static string ColumnBreakerAnimation7() => ColumnBreakerAnimation(7);

    /// <summary>
    /// The big stripe has one animation for all seven colours, so these return equal strings.
    /// </summary>
    public static string BigColumnBreakerAnimation1() => BigColumnBreakerAnimation(1);
    public static string BigColumnBreakerAnimation2() => BigColumnBreakerAnimation(2);
    public static string BigColumnBreakerAnimation3() => BigColumnBreakerAnimation(3);
    public static string BigColumnBreakerAnimation4() => BigColumnBreakerAnimation(4);
    public static string BigColumnBreakerAnimation5() => BigColumnBreakerAnimation(5);
    public static string BigColumnBreakerAnimation6() => BigColumnBreakerAnimation(6);
    public static string BigColumnBreakerAnimation7() => BigColumnBreakerAnimation(7);

    /// <summary>
    /// Here 0 is the plain block, 1 to 6 are colours, and 7 is the steel cover instead of maroon.
    /// </summary>
    public static string WoodenExplosion0() => WoodenExplosion(0);
    public static string WoodenExplosion1() => WoodenExplosion(1);
    public static string WoodenExplosion2() => WoodenExplosion(2);
    public static string WoodenExplosion3() => WoodenExplosion(3);
    public static string WoodenExplosion4() => WoodenExplosion(4);
    public static string WoodenExplosion5() => WoodenExplosion(5);
    public static string WoodenExplosion6() => WoodenExplosion(6);
    public static string WoodenExplosion7() => WoodenExplosion(7);

    /// <summary>
    /// These digits are the numbers on the balls and not colours: PoolballExplosion1 is yellow,
    /// PoolballExplosion2 is blue, and PoolballExplosion8 is black.
    /// </summary>
    public static string PoolballExplosion1() => PoolballExplosion(1);
    public static string PoolballExplosion2() => PoolballExplosion(2);
    public static string PoolballExplosion3() => PoolballExplosion(3);
    public static string PoolballExplosion4() => PoolballExplosion(4);
    public static string PoolballExplosion5() => PoolballExplosion(5);
    public static string PoolballExplosion6() => PoolballExplosion(6);
    public static string PoolballExplosion7() => PoolballExplosion(7);
    public static string PoolballExplosion8() => PoolballExplosion(8);
}
