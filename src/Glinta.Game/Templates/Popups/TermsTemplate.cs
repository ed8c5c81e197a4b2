namespace Glinta;

/// <summary>"TermsPopup": the game's own terms and privacy notice, for a build whose settings name no terms page.</summary>
static class TermsTemplate
{
    const float TextSize = 28, ViewHeight = 620;

    /// <summary>Letters in one line of the popup's text, about.</summary>
    const int LettersPerLine = 34;

    /// <summary>Each paragraph under its heading; the headings are null where a paragraph goes on from the one before.</summary>
    static readonly (string? Heading, string Text)[] Paragraphs =
    [
        ("Playing", "Glinta Match Three is free. The shop and the videos charge nothing and show no real advertisements."),
        ("What is kept", "Your progress, your lives and timers, your settings, the profiles that you make to log in, and a log of what happens in the game."),
        ("Where", "All of it stays in the game's data folder on this computer: {0}. Delete that folder, and the game has forgotten you."),
        ("What leaves the computer", "Nothing, unless the game's settings name a server."),
        (null, "If they do, your progress, your level results, your name and the address of your picture go to that server, so that your game can go on elsewhere and your friends can see how far you have got."),
        ("Accepting", "Close this page and press Ok to accept them. Until you do, the game asks again at every start."),
    ];

    public static SceneObject Build()
    {
        var column = Kit.Column(12, Paragraphs.SelectMany(Paragraph));
        return Kit.Popup("TermsPopup", title: "Terms",
            ScrollView.Create(Kit.ContentWidth, Math.Min(column.Size.Y, ViewHeight), Axis.Vertical, column),
            Kit.MainButton("Back", null).Clicking().Closing(),
            Kit.CloseButton());
    }

    static IEnumerable<SceneObject> Paragraph((string? Heading, string Text) paragraph)
    {
        if (paragraph.Heading is { } heading) yield return Kit.Text(heading, size: 34).Outlined(Palette.Berry);
        var text = Localization.Text(paragraph.Text, Folder);
        yield return Kit.Value(text, TextSize, lines: text.Length / LettersPerLine + 1).Named(paragraph.Text)
            .Literal().Aligned(Align.Left);
    }

    /// <summary>The folder in use, which <c>--data-dir</c> may have put anywhere.</summary>
    static string Folder => DataFolder.Current.Location ?? Localization.Text("the folder Glinta of your local application data");
}
