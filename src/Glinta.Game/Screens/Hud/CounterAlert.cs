namespace Glinta;

/// <summary>On the tile of the moves or of the timer: makes it throb, and its number bounce, while little is left.</summary>
/// <param name="bounce">The name of the number's clip.</param>
public sealed class CounterAlert(string bounce) : Component
{
    public const string Throb = "MovesAlert";

    public Animator number = null!;

    public void Raise()
    {
        Object.Require<Animator>().Play(Throb, loop: true);
        number.Play(bounce);
    }

    public void Stop()
    {
        Object.Require<Animator>().Stop();
        number.Stop();
        Object.Tinted(Color.White).Scaled(1);
        number.Object.Scaled(1);
    }
}
