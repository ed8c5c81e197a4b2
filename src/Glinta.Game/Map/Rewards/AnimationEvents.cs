namespace Glinta;

/// <summary>Frees a row of buttons when the animation that brings them in has ended.</summary>
public sealed class AllPacksAnimComplete(params Button[] buttons) : Component
{
    public void SetButtonsInteractable()
    {
        foreach (var button in buttons) button.Interactable = true;
    }
}

/// <summary>Removes an effect when its animation has ended.</summary>
public sealed class DestroyStar : Component
{
    public void DestroyThisObject() => Object.Destroy();
}
