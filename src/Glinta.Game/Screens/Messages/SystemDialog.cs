namespace Glinta;

/// <summary>A dialog of an outside service. It lies above every scene and outlasts them; only a message box covers it.</summary>
public sealed class SystemDialog(Action? onDismiss) : Component
{
    public static SystemDialog? Current { get => field.Alive(); private set; }

    /// <summary>Shows a dialog in place of the one before, which counts as dismissed.</summary>
    /// <param name="onDismiss">Called when the player leaves by the cross or by the back key.</param>
    public static void Open(string name, SceneObject panel, Action? onDismiss = null)
    {
        Current?.Dismiss();
        var dialog = Current = new SystemDialog(onDismiss);
        Scene.Add(SystemDialogTemplate.Build(name, panel, dialog)).KeepAcrossScenes = true;
    }

    /// <summary>Closes the open dialog, and then carries out what the player chose in it.</summary>
    public static void Answer(Action choice)
    {
        Current?.Object.Destroy();
        choice();
    }

    public void Dismiss()
    {
        Object.Destroy();
        onDismiss?.Invoke();
    }
}
