namespace Glinta;

/// <summary>Shows how many of each booster the player owns.</summary>
public sealed class Package : Component
{
    public static readonly IReadOnlyList<BoosterInfo> Shown =
        [.. BoosterInfo.All.Where(booster => booster.Type != BOOSTER_TYPE.BEGIN_ADD_TIMER)];

    /// <summary>One for each booster of <see cref="Shown"/>.</summary>
    public readonly Label[] counts = new Label[Shown.Count];

    protected override void OnStart()
    {
        foreach (var (label, booster) in counts.Zip(Shown)) label.Text = $"x{GameData.instance.GetBooster(booster.Type)}";
    }
}
