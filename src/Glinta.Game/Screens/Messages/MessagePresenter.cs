namespace Glinta;

/// <summary>Shows the current message box. The back key answers it with its last button, if it may.</summary>
public sealed class MessagePresenter(Func<MessageBox, SceneObject> template) : Component
{
    static MessagePresenter instance = null!;

    MessageBox? shown;

    protected override void OnCreate() => this.KeepFirst(ref instance);

    // This object outlives the scenes, so it steps before their components and gets the back key first.
    protected override void OnFrame()
    {
        if (shown is not null && Input.TakeBack() && shown.AnswersBack) MessageBoxes.Answer(shown.Buttons.Count - 1);
        if (ReferenceEquals(shown, MessageBoxes.Current)) return;
        Object.DestroyChildren();
        shown = MessageBoxes.Current;
        if (shown is not null) template(shown).SetParent(Object);
    }
}
