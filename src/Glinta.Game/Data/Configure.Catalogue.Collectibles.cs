/*
 * Gives the resource paths of the collectible items as strings, without loading anything.
 * Collectible looks a number from 1 to 46 up in one path family, and the numbered methods are
 * fixed calls to it, so a change to the family's pattern reaches them too. The pawn and the box
 * stand outside the family with literal paths.
 */
namespace Glinta;

// The catalogue's collectibles: 26 letters, 20 objects and the pawn.
public sealed partial class Configure
{
    /// <summary>
    /// Both bounds are included. The number picks the folder as well as the file name: 26 gives
    /// Prefabs/Items/Alphabet_Collectibles/collectible_26, and 27 gives
    /// Prefabs/Items/Extra_Collectiables/collectible_27. The spelling of the second folder is part
    /// of the path.
    /// </summary>
    static readonly PathFamily CollectiblePaths =
        new(1, 46, n => $"Prefabs/Items/{(n <= 26 ? "Alphabet_Collectibles" : "Extra_Collectiables")}/collectible_{n}");

    /// <summary>
    /// Takes 1 to 46, the bounds of the family; the pawn's 47 is not among them.
    /// </summary>
    public static string Collectible(int id) => CollectiblePaths[id];

    /// <summary>
    /// Lies in the letters' folder and carries the number after the last collectible, but has a
    /// file name of its own, so the family's pattern could not produce it.
    /// </summary>
    public static string Pawn() => "Prefabs/Items/Alphabet_Collectibles/Pawn_47";
    public static string CollectibleBox() => "Prefabs/Items/collectible_box";

    /// <summary>
    /// Numbers 1 to 26 lead to the letters' folder.
    /// </summary>
    public static string Collectible1() => Collectible(1);
    public static string Collectible2() => Collectible(2);
    public static string Collectible3() => Collectible(3);
    public static string Collectible4() => Collectible(4);
    public static string Collectible5() => Collectible(5);
    public static string Collectible6() => Collectible(6);
    public static string Collectible7() => Collectible(7);
    public static string Collectible8() => Collectible(8);
    public static string Collectible9() => Collectible(9);
    public static string Collectible10() => Collectible(10);
    public static string Collectible11() => Collectible(11);
    public static string Collectible12() => Collectible(12);
    public static string Collectible13() => Collectible(13);
    public static string Collectible14() => Collectible(14);
    public static string Collectible15() => Collectible(15);
    public static string Collectible16() => Collectible(16);
    public static string Collectible17() => Collectible(17);
    public static string Collectible18() => Collectible(18);
    public static string Collectible19() => Collectible(19);
    public static string Collectible20() => Collectible(20);
    public static string Collectible21() => Collectible(21);
    public static string Collectible22() => Collectible(22);
    public static string Collectible23() => Collectible(23);
    public static string Collectible24() => Collectible(24);
    public static string Collectible25() => Collectible(25);
    public static string Collectible26() => Collectible(26);
    /// <summary>
    /// From here on the numbers lead to the folder of the other objects.
    /// </summary>
    public static string Collectible27() => Collectible(27);
    public static string Collectible28() => Collectible(28);
    public static string Collectible29() => Collectible(29);
    public static string Collectible30() => Collectible(30);
    public static string Collectible31() => Collectible(31);
    public static string Collectible32() => Collectible(32);
    public static string Collectible33() => Collectible(33);
    public static string Collectible34() => Collectible(34);
    public static string Collectible35() => Collectible(35);
    public static string Collectible36() => Collectible(36);
    public static string Collectible37() => Collectible(37);
    public static string Collectible38() => Collectible(38);
    public static string Collectible39() => Collectible(39);
    public static string Collectible40() => Collectible(40);
    public static string Collectible41() => Collectible(41);
    public static string Collectible42() => Collectible(42);
    public static string Collectible43() => Collectible(43);
    public static string Collectible44() => Collectible(44);
    public static string Collectible45() => Collectible(45);
    public static string Collectible46() => Collectible(46);
}
