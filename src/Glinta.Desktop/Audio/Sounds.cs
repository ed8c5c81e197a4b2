using System.Collections.Concurrent;

namespace Glinta.Desktop;

/// <summary>The samples of every sound, each rendered once and off the main thread.</summary>
sealed class Sounds
{
    const string MusicPrefix = "music/";

    readonly Lazy<SoundBank> bank = new(() => new(Content.PathOf("sounds")));
    readonly ConcurrentDictionary<string, Lazy<Task<short[]>>> rendered = [];

    public Task<short[]> this[string name] =>
        rendered.GetOrAdd(name, static (name, sounds) => new(() => Task.Run(() => sounds.Render(name))), this).Value;

    /// <summary>One after the other, so that the game keeps its cores. Music is large, and may begin a moment late.</summary>
    public async Task RenderEffects()
    {
        var effects = bank.Value.Names.Where(name => !name.StartsWith(MusicPrefix, StringComparison.Ordinal));
        foreach (var name in effects) await this[name];
    }

    short[] Render(string name)
    {
        try
        {
            return bank.Value.Render(name);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidDataException or IOException)
        {
            MainThread.Post(() => Log.Error(failure.Message));
            return [];
        }
    }
}
