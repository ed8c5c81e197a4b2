namespace Glinta.Playtesting;

// What a player can do and see. Points are scene positions.
public sealed partial class Playtest
{
    /// <summary>Long enough for a button's delayed click.</summary>
    const float ClickSeconds = 0.15f;

    /// <summary>The texts on the active labels of an object, or of the whole scene.</summary>
    public IEnumerable<string> Texts(string? path = null) =>
        (path is null ? Scene.Root : Find(path)).GetAllInChildren<Label>().Where(label => label.IsRunning)
            .Select(label => label.Text);

    /// <summary>An active object by name. "A/B" means a B anywhere below an A.</summary>
    public SceneObject Find(string path) => Search(path) ?? throw Failure($"There is no \"{path}\" in \"{Scene.Name}\".");

    /// <summary>Whether a popup such as "WinPopup" is open and not closing.</summary>
    public bool IsOpen(string popup) => Popup.Find(popup + "(Clone)") is { IsClosing: false };

    /// <summary>Runs until a popup has opened and come to rest.</summary>
    public void RunUntilOpen(string popup, float seconds = 30)
    {
        RunUntil(() => IsOpen(popup), seconds, $"the popup \"{popup}\"");
        Run(0.5f);
    }

    /// <summary>Whether a press on the middle of a widget would reach it.</summary>
    public static bool IsReachable(SceneObject widget) => Touchable.At(Camera.ToWindow(widget.Position))?.Object == widget;

    /// <summary>Clicks the button of that name, as soon as a press can reach it.</summary>
    public void Click(string path, float patience = 3)
    {
        RunUntil(() => Button(path) is not null, patience, $"a reachable button \"{path}\"");
        ClickAt(Button(path)!.Position);
    }

    /// <summary>Clicks the button of that name if a press can reach it now.</summary>
    public bool TryClick(string path)
    {
        if (Button(path) is not { } button) return false;
        ClickAt(button.Position);
        return true;
    }

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
        Run(ClickSeconds);
    }

    public void Press(Vector2 point)
    {
        Input.MoveTo(Camera.ToWindow(point));
        Input.Press();
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Input.MoveTo(Camera.ToWindow(point));
        Step();
    }

    public void Release()
    {
        Input.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        // The camera may move with the drag; the pointer's way is fixed in the window.
        var (start, end) = (Camera.ToWindow(from), Camera.ToWindow(to));
        Press(from);
        for (var frame = 1f; frame <= frames; frame++) MoveTo(Camera.ToScene(Vector2.Lerp(start, end, frame / frames)));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Input.MoveTo(Camera.ToWindow(point));
        Input.TurnWheel(notches);
        Step();
    }

    public void Back()
    {
        Input.PressBack();
        Step();
    }

    public static SceneObject? Search(string path) =>
        path.Split('/').Aggregate((SceneObject?)Scene.Root, (within, name) => within?.Find(name));

    static SceneObject? Button(string path)
    {
        var slash = path.LastIndexOf('/');
        var name = path[(slash + 1)..];
        return (slash < 0 ? Scene.Root : Search(path[..slash]))?.GetAllInChildren<Touchable>()
            .Select(widget => widget.Object)
            .LastOrDefault(widget => widget.IsActive && widget.Name == name && IsReachable(widget));
    }
}
