namespace Glinta;

/// <summary>Shows the time left of unlimited lives in place of the count, for as long as they last.</summary>
public sealed class UnlimitedLivesDisplay(Label timeLeft, SceneObject unlimited, SceneObject counted) : Component
{
    protected override void OnStart() => InfiniteLifeTimer.Instance.ShowOn(timeLeft, unlimited, counted);
}
