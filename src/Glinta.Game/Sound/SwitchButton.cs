namespace Glinta;

/// <summary>A button that flips one of the player's switches and shows its state with the swapper on its glyph.</summary>
public abstract class SwitchButton(AudioSwitch audioSwitch) : Component
{
    SpriteSwapper m_spriteSwapper = null!;
    bool m_on;

    /// <summary>Flips the switch and leaves the picture as it is.</summary>
    public void Toggle()
    {
        m_on = !m_on;
        audioSwitch.Turn(m_on);
    }

    /// <summary>Flips both. The click comes last, so that it is heard when sound comes on and not when it goes off.</summary>
    public void Click()
    {
        Toggle();
        m_spriteSwapper.SwapSprite();
        AudioManager.instance.ButtonClickAudio2();
    }

    protected override void OnStart()
    {
        m_spriteSwapper = Object.Require<SpriteSwapper>();
        m_on = audioSwitch.IsOn;
        if (!m_on) m_spriteSwapper.SwapSprite();
    }
}

public sealed class SoundButton() : SwitchButton(AudioSwitch.Sound);

public sealed class MusicButton() : SwitchButton(AudioSwitch.Music);
