/*
 * Keeps the tutorial's state in public fields, and answers yes to a swipe in any direction, so
 * that no tutorial gate holds a piece back.
 */
namespace Glinta;

// PENDING(tutorials): delete this file.
public sealed class Help : Component
{
    public static Help? instance { get => field.Alive(); set; }

    public bool help;
    public int step;

    public bool onMap;

    public void ShowOnMap() { }
    public void ShowRewardTutorialInMap() { }
    public void SelfDisactive() { }
    public void Show() { }
    public void Hide() { }
    public void ShowStep(int number, string template, string name) { }
    public void HideOnSwapBack() { }
}

public sealed partial class Item
{
    public bool CheckHelpSwapable(SWAP_DIRECTION direction) => true;
}
