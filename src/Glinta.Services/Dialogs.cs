namespace Glinta.Services;

/// <summary>The look that the stand-ins' dialogs share.</summary>
static class Dialogs
{
    /// <param name="whatThisIs">The small print that tells the player that this is a stand-in.</param>
    public static void Open(
        string name, string title, string whatThisIs, Action? onDismiss, params IEnumerable<SceneObject?> content) =>
        SystemDialog.Open(name, Kit.Panel(
        [
            Kit.Heading(Localization.Text(title), width: 460),
            .. content,
            Kit.Text(whatThisIs, size: 22, lines: 2).Faded(0.8f),
        ]), onDismiss);

    /// <summary>The green button, which closes the dialog.</summary>
    public static SceneObject Confirm(string term, Action choice) =>
        Kit.MainButton(term, () => SystemDialog.Answer(choice)).Clicking();

    /// <summary>A list that scrolls once it is higher than <paramref name="maxHeight"/>.</summary>
    public static SceneObject List(float maxHeight, IEnumerable<SceneObject> rows)
    {
        var column = Kit.Column(10, rows);
        return ScrollView.Create(Kit.ContentWidth, Math.Min(column.Size.Y, maxHeight), Axis.Vertical, column);
    }
}
