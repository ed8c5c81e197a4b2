namespace Glinta;

/// <summary>The colour numbers: 0 for none, 1 to 7 for the cookies' colours.</summary>
public static class Colours
{
    public const int Count = 7;

    static readonly string[] Words = ["", "blue", "green", "orange", "purple", "red", "yellow", "maroon"];
    static readonly int[] PoolBalls = [6, 1, 5, 4, 3, 2, 7, 0];

    /// <summary>The colour's name in level files, resource paths and palettes; empty for colour 0.</summary>
    public static string Word(int colour) => Words[colour];

    /// <summary>The colour of the pool ball with a number from 1 to 8. The eight ball has none.</summary>
    public static int OfPoolBall(int number) => PoolBalls[number - 1];
}
