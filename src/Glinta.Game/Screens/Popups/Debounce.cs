namespace Glinta;

/// <summary>Lets one press through and then ignores presses for a while: <c>if (!clicking.Accept()) return;</c></summary>
public sealed class Debounce(float seconds = 1)
{
    double freeAt;

    public bool IsSet => Time.Elapsed < freeAt;

    public bool Accept()
    {
        if (IsSet) return false;
        freeAt = Time.Elapsed + seconds;
        return true;
    }
}
