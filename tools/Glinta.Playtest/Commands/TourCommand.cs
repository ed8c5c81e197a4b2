/*
 * Opens a game window and lets Tour walk through it with the folder given, while Report.Guard
 * turns failures into exit codes.
 */
using System.CommandLine;
using Glinta.Desktop;

namespace Glinta.Playtesting;

/// <summary>The command <c>tour</c>, which takes a picture of everything that a player can see.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = Desktop.Options.SizeOption();
        var command =
            new Command("tour", "Saves a picture of every scene, popup, theme and tutorial, and of all pieces.") { folder, size };
        command.SetAction(parsed => Report.Guard(() =>
        {
            // Does nothing if the folder exists. Inside Guard, a path that cannot be made for an
            // IOException ends in its message and Exit.BadInput.
            parsed.GetValue(folder)!.Create();
            using var window = new GameWindow(parsed.GetValue(size) ?? Canvas.ReferenceSize) { KeepsPace = false };
            new Tour(window, parsed.GetValue(folder)!.FullName).Walk();
        }));
        return command;
    }
}
