using Glinta;
using Glinta.Desktop;

try
{
    return Options.Parse(args, Play);
}
catch (StartFailure failure)
{
    return failure.Report();
}

static int Play(Options options)
{
    using var data = new DiskFolder(options.DataDir);
    Settings.Current = Settings.Load(Content.ReadText("settings.json")!);
    using var window = new GameWindow(options.Size);
    Runtime.Start(new() { Data = data, WindowSize = GameWindow.Size, Seed = options.Seed, Log = (level, line) => Console.Error.WriteLine($"glinta {level.ToString().ToLowerInvariant()}: {line}") });
    window.Run();
    return 0;
}
