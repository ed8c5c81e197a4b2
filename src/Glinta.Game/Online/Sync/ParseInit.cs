namespace Glinta;

/// <summary>Makes the back-end client, and logs in to it with the social identity.</summary>
public sealed class ParseInit : Component
{
    public static ParseInit Instance = null!;

    (AccessToken Token, Task Task)? login;

    public IBackEnd BackEnd { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (this.KeepFirst(ref Instance)) BackEnd = Online.Services.ConnectBackEnd(Settings.Current.BackEnd);
    }

    /// <summary>Requests that all find the login expired share one new login.</summary>
    public Task LogIn(AccessToken token)
    {
        if (login is not { Task.IsCompleted: false } running || running.Token != token)
            login = (token, BackEnd.LogIn(token, Time.NowWithOffset));
        return login.Value.Task;
    }

    public void LogOut()
    {
        login = null;
        BackEnd.LogOut();
    }
}
