using Glinta.Services;

namespace Glinta.Playtesting;

// The online services of a headless game. Without a server in the settings they answer at once, on the game's own thread.
public sealed partial class Playtest
{
    public Faults Faults => Setup.Faults;

    public UnreliableBackEnd BackEnd => Setup.BackEnd;

    /// <summary>Picks a profile in the open login dialog.</summary>
    public void PickProfile(string name)
    {
        RunUntil(() => SystemDialog.Current is not null, seconds: 2, "the login dialog");
        Run(0.5f);
        Click($"ProfileDialog/{name}");
    }

    /// <summary>Sits through the rewarded video that has just been asked for.</summary>
    public void WatchVideo()
    {
        Find("RewardedAd");
        RunUntil(() => SystemDialog.Current is null, HouseAds.VideoSeconds + 1, "the end of the video");
        Step();
    }

    OnlineServices OnlineServices()
    {
        // On a real disk, the profiles and the back end's file are beside the save, as a kill finds them.
        var data = (DataFolder?)Setup.Disk ?? Setup.Data;
        var services = new StandIns(data, Clock, Device)
        {
            Faults = Faults,
            Database = Setup.Database ?? new LocalDatabase(data),
            InBackground = false,
        }.Create();
        return services with
        {
            ConnectBackEnd = settings =>
            {
                BackEnd.Real = services.ConnectBackEnd(settings);
                return BackEnd;
            },
        };
    }
}
