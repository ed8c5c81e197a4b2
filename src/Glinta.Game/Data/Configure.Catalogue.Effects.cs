/*
 * Builds the resource paths of the particle effects and stripe animations. Effects that come in
 * variants have a path family and a method that indexes it, while single effects return literal
 * paths. ColourTag writes the colour into most of the families' names, and the patterns deal
 * themselves with the cases it does not cover, such as steel and the black ball.
 */
namespace Glinta;

// The catalogue's particle effects and stripe animations.
public sealed partial class Configure
{
    /// <summary>
    /// The tag brings its own leading space, so the pattern has none: colour 1 gives Effects/Cookie
    /// Explosion (Blue).
    /// </summary>
    static readonly PathFamily CookieExplosionPaths = new(1, 7, c => $"Effects/Cookie Explosion{ColourTag(c)}");
    static readonly PathFamily ColRowBreakerPaths = new(1, 7, c => $"Effects/Striped{ColourTag(c)}");
    /// <summary>
    /// The colour is accepted but not used, so callers can treat this family like the others.
    /// </summary>
    static readonly PathFamily BreakerExplosionPaths = new(1, 7, _ => "Effects/BreakerExplosion");
    /// <summary>
    /// Includes colour 0, whose empty tag leaves the path Effects/New Concepts/Balloon Explosion.
    /// </summary>
    static readonly PathFamily BalloonExplosionPaths = new(0, 6, c => $"Effects/New Concepts/Balloon Explosion{ColourTag(c)}");
    static readonly PathFamily EggExplosionPaths = new(0, 6, c => $"Effects/New Concepts/Egg Explosion{ColourTag(c)}");
    static readonly PathFamily LegoExplosionPaths = new(1, 6, c => $"Effects/New Concepts/Lego Explosion{ColourTag(c)}");
    static readonly PathFamily DynamiteExplosionPaths = new(1, 6, c => $"Effects/New Concepts/Dynamite Explosion{ColourTag(c)}");
    /// <summary>
    /// Colour 1 uses the path of the method without parameters, StripeAnim/StripeAnim_New; colour 2
    /// gives StripeAnim/StripeAnim2.
    /// </summary>
    static readonly PathFamily ColumnBreakerAnimationPaths =
        new(1, 7, c => c == 1 ? ColumnBreakerAnimation() : $"StripeAnim/StripeAnim{c}");
    static readonly PathFamily BigColumnBreakerAnimationPaths = new(1, 7, _ => "StripeAnim/BigStripeAnim_New");
    /// <summary>
    /// These names have no space before the bracket, so the tag's leading space is trimmed: colour
    /// 1 gives Wooden Explosion(Blue). The test for 7 must come first, or the steel cover would get
    /// the maroon tag.
    /// </summary>
    static readonly PathFamily WoodenExplosionPaths =
        new(0, 7, c => $"Effects/New Concepts/Wooden Explosion{(c == 7 ? "(Steel)" : ColourTag(c).TrimStart())}");
    /// <summary>
    /// The ball's number is turned into a colour before it is tagged: ball 1 has colour 6 and gives
    /// Poolball Explosion (Yellow). Ball 8 has colour 0, whose tag is empty, so black is written
    /// out.
    /// </summary>
    static readonly PathFamily PoolballExplosionPaths =
        new(1, 8, n => $"Effects/New Concepts/Poolball Explosion{(n == 8 ? " (Black)" : ColourTag(Colours.OfPoolBall(n)))}");

    /// <summary>
    /// An argument must lie within the bounds of its family above, and these differ: the balloon
    /// and egg bursts accept 0, while the lego and dynamite bursts stop at 6.
    /// </summary>
    public static string CookieExplosion(int colour) => CookieExplosionPaths[colour];
    public static string ColRowBreaker(int colour) => ColRowBreakerPaths[colour];
    public static string BreakerExplosion(int colour) => BreakerExplosionPaths[colour];
    public static string BalloonExplosion(int colour) => BalloonExplosionPaths[colour];
    public static string EggExplosion(int colour) => EggExplosionPaths[colour];
    public static string LegoExplosion(int colour) => LegoExplosionPaths[colour];
    public static string DynamiteExplosion(int colour) => DynamiteExplosionPaths[colour];
    public static string ColumnBreakerAnimation(int colour) => ColumnBreakerAnimationPaths[colour];
    public static string BigColumnBreakerAnimation(int colour) => BigColumnBreakerAnimationPaths[colour];

    /// <summary>The burst of a wooden block; 7 is that of its steel cover.</summary>
    public static string WoodenExplosion(int colour) => WoodenExplosionPaths[colour];

    /// <summary>The burst of a pool ball, by the number on the ball.</summary>
    public static string PoolballExplosion(int number) => PoolballExplosionPaths[number];

    public static string BeachBallExplosion() => "Effects/New Concepts/BeachBallExplode";
    public static string BubbleExplosion() => "Effects/New Concepts/BubbleParticleEffect";
    public static string BulbExplosion() => "Effects/New Concepts/Bulb Explode";
    public static string BulbOnEffect() => "Effects/New Concepts/BulbEffect";
    public static string VirusExplosion() => "Effects/New Concepts/Virus Explosion";
    public static string VirusExpansion() => "Effects/New Concepts/Virus Expansion";
    public static string CollectItemStars() => "Effects/New Concepts/CollectItemStars";
    public static string IceblockExplosion() => "Effects/New Concepts/IceBlockExplosion";
    public static string IceblockLayerChange() => "Effects/New Concepts/IceBlockLayerChangeEffect";
    public static string MetalBoxExplosion() => "Effects/Cookie Explosion (metalbox)";
    public static string MarshmallowExplosion() => "Effects/Marshmallow Explosion";
    /// <summary>
    /// Shares the marshmallow's burst, so a new path there changes both.
    /// </summary>
    public static string PoisonBottleExplosion() => MarshmallowExplosion();
    public static string ChocolateExplosion() => "Effects/Chocolate Explosion";
    public static string RainbowExplosion() => "Effects/Rainbow";
    public static string RingExplosion() => "Effects/Moves Ring";
    public static string BoosterActive() => "Effects/Booster Active";
    public static string StarExplode() => "Effects/StarExplode";
    public static string FireWorkExplode() => "Effects/2D_Firework_01";
    /// <summary>
    /// The overload with a colour calls this one for colour 1.
    /// </summary>
    public static string ColumnBreakerAnimation() => "StripeAnim/StripeAnim_New";

    /// <summary>" (Blue)" for colour 1, and so on; nothing for colour 0.</summary>
    static string ColourTag(int colour) =>
        Colours.Word(colour) is [var first, .. var rest] ? $" ({char.ToUpperInvariant(first)}{rest})" : "";
}
