/*
 * Gives each variant of an obstacle a method without parameters, which passes a fixed number to
 * the obstacle's family method. The paths and their ranges are kept with the families, so a
 * changed pattern needs no change here, but a changed range does. What the digit means differs
 * from group to group: a colour for the fish and balloons, a count of layers for the chocolate,
 * waffle and ice, and the number on the ball for the pool balls.
 */
namespace Glinta;

// The members of the catalogue's obstacle families, each by its own name.
public sealed partial class Configure
{
    /// <summary>
    /// The digit is a colour and the last letter a side, L for the FishesLeft folder and R for
    /// FishesRight. Fish3L gives the file pink_fish_L, since colour 3 has its own word for fish.
    /// </summary>
    public static string Fish1L() => FishL(1);
    public static string Fish2L() => FishL(2);
    public static string Fish3L() => FishL(3);
    public static string Fish4L() => FishL(4);
    public static string Fish5L() => FishL(5);
    public static string Fish6L() => FishL(6);

    public static string Fish1R() => FishR(1);
    public static string Fish2R() => FishR(2);
    public static string Fish3R() => FishR(3);
    public static string Fish4R() => FishR(4);
    public static string Fish5R() => FishR(5);
    public static string Fish6R() => FishR(6);

    public static string Gingerbread1() => Gingerbread(1);
    public static string Gingerbread2() => Gingerbread(2);
    public static string Gingerbread3() => Gingerbread(3);
    public static string Gingerbread4() => Gingerbread(4);
    public static string Gingerbread5() => Gingerbread(5);
    public static string Gingerbread6() => Gingerbread(6);

    /// <summary>
    /// The digit counts layers, not colours, so Chocolate1 is the block with one layer left.
    /// </summary>
    public static string Chocolate1() => Chocolate(1);
    public static string Chocolate2() => Chocolate(2);
    public static string Chocolate3() => Chocolate(3);
    public static string Chocolate4() => Chocolate(4);
    public static string Chocolate5() => Chocolate(5);
    public static string Chocolate6() => Chocolate(6);

    /// <summary>
    /// The digit is the one on the ball and goes into the file name unchanged. For the ball's
    /// colour it must go through Colours.OfPoolBall, which gives 6, yellow, for ball 1.
    /// </summary>
    public static string PoolBall1() => PoolBall(1);
    public static string PoolBall2() => PoolBall(2);
    public static string PoolBall3() => PoolBall(3);
    public static string PoolBall4() => PoolBall(4);
    public static string PoolBall5() => PoolBall(5);
    public static string PoolBall6() => PoolBall(6);
    public static string PoolBall7() => PoolBall(7);
    public static string PoolBall8() => PoolBall(8);

    /// <summary>
    /// Starts at 0, unlike the groups around it, and the file name has no underscore before the
    /// digit: fidget_spinner0.
    /// </summary>
    public static string FidgetSpinner0() => FidgetSpinner(0);
    public static string FidgetSpinner1() => FidgetSpinner(1);
    public static string FidgetSpinner2() => FidgetSpinner(2);
    public static string FidgetSpinner3() => FidgetSpinner(3);
    public static string FidgetSpinner4() => FidgetSpinner(4);
    public static string FidgetSpinner5() => FidgetSpinner(5);
    public static string FidgetSpinner6() => FidgetSpinner(6);

    /// <summary>
    /// Goes up to 7, so maroon is included here, unlike in the groups that end at 6.
    /// </summary>
    public static string Dynamate1() => Dynamate(1);
    public static string Dynamate2() => Dynamate(2);
    public static string Dynamate3() => Dynamate(3);
    public static string Dynamate4() => Dynamate(4);
    public static string Dynamate5() => Dynamate(5);
    public static string Dynamate6() => Dynamate(6);
    public static string Dynamate7() => Dynamate(7);

    public static string RockCandy1() => RockCandy(1);
    public static string RockCandy2() => RockCandy(2);
    public static string RockCandy3() => RockCandy(3);
    public static string RockCandy4() => RockCandy(4);
    public static string RockCandy5() => RockCandy(5);
    public static string RockCandy6() => RockCandy(6);

    /// <summary>
    /// Holds just the coloured balloons, 1 to 6; the rainbow balloon has a method of its own.
    /// </summary>
    public static string Balloon1() => Balloon(1);
    public static string Balloon2() => Balloon(2);
    public static string Balloon3() => Balloon(3);
    public static string Balloon4() => Balloon(4);
    public static string Balloon5() => Balloon(5);
    public static string Balloon6() => Balloon(6);

    public static string Egg1() => Egg(1);
    public static string Egg2() => Egg(2);
    public static string Egg3() => Egg(3);
    public static string Egg4() => Egg(4);
    public static string Egg5() => Egg(5);
    public static string Egg6() => Egg(6);

    public static string LegoWall1() => LegoWall(1);
    public static string LegoWall2() => LegoWall(2);
    public static string LegoWall3() => LegoWall(3);
    public static string LegoWall4() => LegoWall(4);
    public static string LegoWall5() => LegoWall(5);
    public static string LegoWall6() => LegoWall(6);

    /// <summary>
    /// Again layers and not colours, with three at most; the ice block below counts in the same
    /// way.
    /// </summary>
    public static string Waffle1() => Waffle(1);
    public static string Waffle2() => Waffle(2);
    public static string Waffle3() => Waffle(3);

    public static string IceBlock1() => IceBlock(1);
    public static string IceBlock2() => IceBlock(2);
    public static string IceBlock3() => IceBlock(3);

    /// <summary>
    /// The first number is the colour, with 0 for the block without one, and the second the layers.
    /// The names have the same order as the arguments: Wooden_Block_3_Layer_2 calls WoodenBlock(3,
    /// 2).
    /// </summary>
    public static string Wooden_Block_0_Layer_2() => WoodenBlock(0, 2);
    public static string Wooden_Block_0_Layer_1() => WoodenBlock(0, 1);
    public static string Wooden_Block_1_Layer_2() => WoodenBlock(1, 2);
    public static string Wooden_Block_1_Layer_1() => WoodenBlock(1, 1);
    public static string Wooden_Block_2_Layer_2() => WoodenBlock(2, 2);
    public static string Wooden_Block_2_Layer_1() => WoodenBlock(2, 1);
    public static string Wooden_Block_3_Layer_2() => WoodenBlock(3, 2);
    public static string Wooden_Block_3_Layer_1() => WoodenBlock(3, 1);
    public static string Wooden_Block_4_Layer_2() => WoodenBlock(4, 2);
    public static string Wooden_Block_4_Layer_1() => WoodenBlock(4, 1);
    public static string Wooden_Block_5_Layer_2() => WoodenBlock(5, 2);
    public static string Wooden_Block_5_Layer_1() => WoodenBlock(5, 1);
    public static string Wooden_Block_6_Layer_2() => WoodenBlock(6, 2);
    public static string Wooden_Block_6_Layer_1() => WoodenBlock(6, 1);
}
