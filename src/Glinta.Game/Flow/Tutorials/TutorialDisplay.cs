/*
 * Both arrows lead to Turn, which drops a press that the debounce refuses, then starts the cover's
 * fade and hands a clamped index to SetAnimation. SetAnimation stores the index and brings title,
 * clip and arrows into line with it. OnStart shows card 0 the same way, but without the click
 * sound.
 */
namespace Glinta;

/// <summary>Leafs through the animated cards of how to play.</summary>
/// <param name="animationStrings">The clip of each card.</param>
/// <param name="tutorialStrings">The term of each card's title.</param>
public sealed class TutorialDisplay(string[] animationStrings, string[] tutorialStrings) : Component
{
    public Animator anim = null!;
    public Button leftButton = null!, rightButton = null!;
    public LocalizedText tutorialName = null!;
    public SceneObject coverImage = null!;
    public Color highlightedColor = Color.White, fadeColor = new(0.6f, 0.6f, 0.6f, 0.5f);
    public int currentIndex;

    readonly Debounce clicking = new();

    public void LeftClick() => Turn(-1);

    public void RightClick() => Turn(1);

    public void SetAnimation(int index)
    {
        currentIndex = index;
        // The bounds come from animationStrings alone, so tutorialStrings must be at least as
        // long.
        tutorialName.Term = tutorialStrings[index];
        anim.Play(animationStrings[index], loop: true);
        Offer(leftButton, index > 0);
        Offer(rightButton, index < animationStrings.Length - 1);
    }

    public void FadeAnim()
    {
        coverImage.FadeTo(1, 0.3f);
        coverImage.FadeTo(0, 0.8f).Delayed(0.3f);
    }

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio2();

    protected override void OnStart()
    {
        SetAnimation(0);
        FadeAnim();
    }

    void Turn(int cards)
    {
        if (!clicking.Accept()) return;
        ButtonClickAudio();
        FadeAnim();
        // With 4 cards, a right turn from index 3 gives 4, which is clamped to 3, so the same card
        // plays again.
        SetAnimation(Math.Clamp(currentIndex + cards, 0, animationStrings.Length - 1));
    }

    void Offer(Button button, bool offered)
    {
        button.Interactable = offered;
        button.Object.Tinted(offered ? highlightedColor : fadeColor);
    }
}
