/*
 * Gives the resource paths of the plain cookies and of the special pieces made from them. Each
 * coloured kind has a path family whose pattern puts the word from Colours into the file name, a
 * method that takes the colour number, and seven fixed names that call that method. A change to a
 * word in Colours therefore changes the paths of all five families. The rainbow and the generic
 * pictures have no colour and return literal paths.
 */
namespace Glinta;

// The catalogue's cookies and special pieces.
public sealed partial class Configure
{
    /// <summary>
    /// Colours run from 1 to 7, both included. Colour 0 is left out because its word is empty and
    /// would leave a path with no file name. Colour 3 gives Prefabs/Cookies/orange.
    /// </summary>
    static readonly PathFamily CookiePaths = new(1, 7, c => $"Prefabs/Cookies/{Colours.Word(c)}");
    /// <summary>
    /// The special pieces lie in the cookies' folder and differ by the suffix after the word:
    /// colour 1 gives Prefabs/Cookies/blue_column_breaker here.
    /// </summary>
    static readonly PathFamily CookieColumnBreakerPaths = new(1, 7, c => $"Prefabs/Cookies/{Colours.Word(c)}_column_breaker");
    static readonly PathFamily CookieRowBreakerPaths = new(1, 7, c => $"Prefabs/Cookies/{Colours.Word(c)}_row_breaker");
    static readonly PathFamily CookieBombBreakerPaths = new(1, 7, c => $"Prefabs/Cookies/{Colours.Word(c)}_bomb_breaker");
    static readonly PathFamily CookieXBreakerPaths = new(1, 7, c => $"Prefabs/Cookies/{Colours.Word(c)}_x_breaker");

    /// <summary>
    /// These five take a colour number from 1 to 7, not a position on the board or a pool ball's
    /// number.
    /// </summary>
    public static string Cookie(int colour) => CookiePaths[colour];
    public static string CookieColumnBreaker(int colour) => CookieColumnBreakerPaths[colour];
    public static string CookieRowBreaker(int colour) => CookieRowBreakerPaths[colour];
    public static string CookieBombBreaker(int colour) => CookieBombBreakerPaths[colour];
    public static string CookieXBreaker(int colour) => CookieXBreakerPaths[colour];

    /// <summary>
    /// Has no colour parameter, since one picture serves for the piece.
    /// </summary>
    public static string CookieRainbow() => "Prefabs/Cookies/rainbow";

    // Colourless pictures of the special pieces, for target icons and collect flights.
    public static string ColumnRowBreaker() => "Prefabs/Items/column_row_breaker";
    /// <summary>
    /// Unlike the coloured pieces, these lie in the Items folder.
    /// </summary>
    public static string GenericColumnRowBreaker() => "Prefabs/Items/generic_colRow_breaker";
    public static string GenericBombBreaker() => "Prefabs/Items/generic_bomb_breaker";
    public static string GenericXBreaker() => "Prefabs/Items/generic_x_breaker";

    /// <summary>
    /// The digit is the colour number, so Cookie1 is blue and Cookie7 is maroon.
    /// </summary>
    public static string Cookie1() => Cookie(1);
    public static string Cookie2() => Cookie(2);
    public static string Cookie3() => Cookie(3);
    public static string Cookie4() => Cookie(4);
    public static string Cookie5() => Cookie(5);
    public static string Cookie6() => Cookie(6);
    public static string Cookie7() => Cookie(7);

    /// <summary>
    /// Here the digit stands before the kind of piece, but is still the colour:
    /// Cookie5ColumnBreaker gives Prefabs/Cookies/red_column_breaker.
    /// </summary>
    public static string Cookie1ColumnBreaker() => CookieColumnBreaker(1);
    public static string Cookie2ColumnBreaker() => CookieColumnBreaker(2);
    public static string Cookie3ColumnBreaker() => CookieColumnBreaker(3);
    public static string Cookie4ColumnBreaker() => CookieColumnBreaker(4);
    public static string Cookie5ColumnBreaker() => CookieColumnBreaker(5);
    public static string Cookie6ColumnBreaker() => CookieColumnBreaker(6);
    public static string Cookie7ColumnBreaker() => CookieColumnBreaker(7);

    public static string Cookie1RowBreaker() => CookieRowBreaker(1);
    public static string Cookie2RowBreaker() => CookieRowBreaker(2);
    public static string Cookie3RowBreaker() => CookieRowBreaker(3);
    public static string Cookie4RowBreaker() => CookieRowBreaker(4);
    public static string Cookie5RowBreaker() => CookieRowBreaker(5);
    public static string Cookie6RowBreaker() => CookieRowBreaker(6);
    public static string Cookie7RowBreaker() => CookieRowBreaker(7);

    public static string Cookie1BombBreaker() => CookieBombBreaker(1);
    public static string Cookie2BombBreaker() => CookieBombBreaker(2);
    public static string Cookie3BombBreaker() => CookieBombBreaker(3);
    public static string Cookie4BombBreaker() => CookieBombBreaker(4);
    public static string Cookie5BombBreaker() => CookieBombBreaker(5);
    public static string Cookie6BombBreaker() => CookieBombBreaker(6);
    public static string Cookie7BombBreaker() => CookieBombBreaker(7);

    public static string Cookie1XBreaker() => CookieXBreaker(1);
    public static string Cookie2XBreaker() => CookieXBreaker(2);
    public static string Cookie3XBreaker() => CookieXBreaker(3);
    public static string Cookie4XBreaker() => CookieXBreaker(4);
    public static string Cookie5XBreaker() => CookieXBreaker(5);
    public static string Cookie6XBreaker() => CookieXBreaker(6);
    public static string Cookie7XBreaker() => CookieXBreaker(7);
}
