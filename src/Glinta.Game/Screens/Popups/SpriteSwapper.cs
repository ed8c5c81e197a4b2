namespace Glinta;

/// <summary>Switches the image beside it between two pictures.</summary>
public sealed class SpriteSwapper(Picture enabledSprite, Picture disabledSprite) : Component
{
    bool m_swapped = true;

    public void SwapSprite()
    {
        m_swapped = !m_swapped;
        Object.Require<Image>().Picture = m_swapped ? enabledSprite : disabledSprite;
    }
}
