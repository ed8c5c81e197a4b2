namespace Glinta;

/// <summary>Puts a template behind each catalogue path of the board, its pieces and its effects.</summary>
public static class BoardTemplates
{
    public static void Register()
    {
        CellTemplates.Register();
        PieceTemplates.Register();
        IconTemplates.Register();
        BurstTemplates.Register();
        BlastTemplates.Register();
        CelebrationTemplates.Register();
        Cakes.Register();
    }

    /// <summary>Registers a template for each number from <paramref name="first"/> to <paramref name="last"/>.</summary>
    internal static void Family(Func<int, string> pathOf, int first, int last, Func<int, Func<SceneObject>> templateOf)
    {
        for (var number = first; number <= last; number++) Resources.Register(pathOf(number), templateOf(number));
    }
}
