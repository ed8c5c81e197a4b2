/*
 * Opens on the list of profiles in the book, or directly on the maker when the book is empty, and
 * hands the outcome to the answer callback. The maker sets up the name field and the face
 * pictures, and Choose keeps the chosen face, the suggested name and the ticks in step. A new
 * profile is added to the book before the callback gets it; nothing here logs it in.
 */
namespace Glinta.Services;

/// <summary>The login dialog: pick a profile on this computer, or make one.</summary>
/// <param name="answer">Gets null when the player cancels.</param>
sealed class ProfileDialog(ProfileBook book, Action<Profile?> answer)
{
    const string WhatThisIs = "A stand-in for a social network: the profiles on this computer are each other's friends.";
    const float ChosenScale = 1.12f, OtherScale = 0.84f;

    readonly SceneObject[] faces = new SceneObject[Profile.FaceCount];
    TextField name = null!;
    int face;

    public void Open()
    {
        if (book.Profiles.Count == 0) OpenMaker();
        else Dialogs.Open("ProfileDialog", "Who is playing?", WhatThisIs, () => answer(null),
            Dialogs.List(maxHeight: 520, book.Profiles.Select(Entry)),
            Kit.Button("New profile", () => SystemDialog.Answer(OpenMaker), width: 360).Clicking());
    }

    SceneObject Entry(Profile profile) => Kit.Well(Kit.ContentWidth, 108,
        Kit.Icon(Profile.PictureOf(profile.Face), 90).At(Anchors.Left, 62, 0),
        Kit.Value(profile.Name, size: 38, width: 310).Literal().Aligned(Align.Left).At(20, 0),
        Kit.Icon("icons/right", 44).At(Anchors.Right, -44, 0))
        .Named(profile.Name).With(new Button(() => SystemDialog.Answer(() => answer(profile)))).Clicking();

    void OpenMaker()
    {
        var label = Kit.Value(size: 42, width: 470).Literal().Require<Label>();
        name = new TextField(label, Profile.LongestTypedName);
        Dialogs.Open("NewProfileDialog", "New profile", WhatThisIs, () => answer(null),
            Kit.Text("Pick a face and type your name"),
            Stack.Grid(columns: 4, gap: 14, Enumerable.Range(0, Profile.FaceCount).Select(Face)),
            Kit.Well(Kit.ContentWidth, 96, label.Object).With(name),
            Dialogs.Confirm("Create", () => answer(book.Create(name.Text, face))));
        // Comes last because Choose needs the name field and the pictures that Face stores while
        // the grid is built. The count picks the first face: with two profiles in the book it is
        // face 2, Clover, and with eight it is face 0 again.
        Choose(book.Profiles.Count % Profile.FaceCount);
    }

    SceneObject Face(int index) => faces[index] = Kit.Icon(Profile.PictureOf(index), 116)
        .Pressable(() => Choose(index)).Clicking().Holding(Kit.Icon("icons/tick", 52).At(Anchors.BottomRight, -14, 14));

    void Choose(int chosen)
    {
        (face, name.Placeholder) = (chosen, Profile.SuggestedNames[chosen]);
        foreach (var (index, picture) in faces.Index())
        {
            picture.ScaleTo(index == chosen ? ChosenScale : OtherScale, 0.15f);
            // Relies on the tick being the first child, so Face must attach nothing before it.
            picture.Children[0].SetActive(index == chosen);
        }
    }
}
