namespace Glinta;

/// <summary>The map's pages, side by side. It shows one at a time, turned by a swipe or a tab.</summary>
public sealed class ScrollSnapRect(SceneObject container, int startingPage) : Touchable
{
    /// <summary>The share of a drag that the pages follow beyond the first and the last.</summary>
    const float GiveAtEnds = 0.3f;

    public float fastSwipeThresholdTime = 0.3f, decelerationRate = 10;
    public int fastSwipeThresholdDistance = 100;
    public PageTab[] tabs = [];
    public Button? prevButton, nextButton;

    /// <summary>Otherwise the pages run downwards.</summary>
    public bool horizontal = true;

    bool lerp, dragging;
    double timeStamp;
    float startPosition;

    public static ScrollSnapRect? Instance { get => field.Alive(); private set; }

    public int CurrentPage { get; private set; }

    static MapScene Map => MapScene.Instance!;

    /// <summary>From one page to the next.</summary>
    Vector2 Along => horizontal ? Vector2.UnitX : -Vector2.UnitY;

    float PageLength => horizontal ? Object.Size.X : Object.Size.Y;
    int LastPage => container.Children.Count - 1;

    /// <summary>How far the pages have moved on from the first.</summary>
    float Position
    {
        get => -Vector2.Dot(container.LocalPosition, Along);
        set
        {
            container.LocalPosition = -value * Along;
            for (var i = 0; i <= LastPage; i++)
            {
                // A wide window has no edge for a page to slide behind, so it fades on its way out.
                var page = container.Children[i];
                page.Alpha = Math.Clamp(2 - 2.5f * Math.Abs(value / PageLength - i), 0, 1);
                page.Bleeds = page.Alpha > 0 && value != i * PageLength;
            }
        }
    }

    public bool Lerping() => lerp;

    public int GetNearestPage() => Math.Clamp((int)MathF.Ceiling(Position / PageLength - 0.5f), 0, LastPage);

    public void GotoPage(int x) => LerpToPage(x);

    public void NextScreen() => LerpToPage(CurrentPage + 1);

    public void PreviousScreen() => LerpToPage(CurrentPage - 1);

    public void SetPage(int aPageIndex)
    {
        Select(Math.Clamp(aPageIndex, 0, LastPage));
        Position = CurrentPage * PageLength;
    }

    public void LerpToPage(int aPageIndex)
    {
        if (Map.CheckIfSpinning()) return;
        var page = Math.Clamp(aPageIndex, 0, LastPage);
        if (page != CurrentPage) Select(page);
        lerp = true;
        AudioManager.instance.PowerButtonClick();
        Map.isDraggingUI = false;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        for (var i = 0; i <= LastPage; i++) container.Children[i].LocalPosition = i * PageLength * Along;
        SetPage(startingPage);
        prevButton?.OnClick = PreviousScreen;
        nextButton?.OnClick = NextScreen;
    }

    // A glide that has begun ends even if the map becomes busy, since the map's buttons wait for it.
    protected override void OnFrame()
    {
        if (!lerp) return;
        var lerpTo = CurrentPage * PageLength;
        Position = float.Lerp(Position, lerpTo, Math.Min(decelerationRate * Time.Delta, 1));
        if (Math.Abs(Position - lerpTo) < 0.5f) (Position, lerp) = (lerpTo, false);
    }

    protected override bool TakesDrag(Vector2 travel) =>
        ListPositionCtrl.IsVertical(travel) != horizontal && !Map.CheckIfSpinning();

    protected override void OnDrag(Vector2 movement)
    {
        if (Map.CheckIfSpinning()) return;
        if (!dragging) (timeStamp, startPosition) = (Time.UnscaledElapsed, Position);
        (dragging, lerp, Map.isDraggingUI) = (true, false, true);
        Position -= Vector2.Dot(movement, Along) * (Position < 0 || Position > LastPage * PageLength ? GiveAtEnds : 1);
    }

    protected override void OnDragEnd()
    {
        (dragging, lerp, Map.isDraggingUI) = (false, true, false);
        var difference = Position - startPosition;
        var isQuick = Time.UnscaledElapsed - timeStamp < fastSwipeThresholdTime
            && Math.Abs(difference) > fastSwipeThresholdDistance && Math.Abs(difference) < PageLength;
        if (!isQuick) LerpToPage(GetNearestPage());
        else if (difference > 0) NextScreen();
        else PreviousScreen();
    }

    void Select(int page)
    {
        CurrentPage = page;
        for (var i = 0; i < tabs.Length; i++) tabs[i].Show(selected: i == page);
    }
}
