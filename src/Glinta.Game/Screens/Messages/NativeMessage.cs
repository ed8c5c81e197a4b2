namespace Glinta;

/// <summary>A message with one button, above every scene. Constructing one shows it.</summary>
public sealed class NativeMessage
{
    public NativeMessage(string? title, string? message, string ok = "Ok") => init(title, message, ok);

    public static void init(string? title, string? message, string ok) => MessageBoxes.Show(title ?? "", message ?? "", [ok]);

    /// <summary>Tells what a video has just paid.</summary>
    public static void ShowAdReward() =>
        MessageBoxes.Show("AD REWARD", Configure.rewardInfo ?? "", ["Ok"], icon: Configure.rewardIcon);
}

/// <summary>A question with two buttons, above every scene. The first button leads to a web page.</summary>
public sealed class NativeDialog(string? title, string? message, string? yesButton, string? noButton)
{
    string urlString = "";

    public NativeDialog(string? title, string? message)
        : this(title, message, LocalizedTerms.Nat_TERMS, LocalizedTerms.Nat_Ok) { }

    public void SetUrlString(string address) => urlString = address;

    public void init() => MessageBoxes.Show(
        title ?? "", message ?? "", [yesButton ?? "", noButton ?? ""],
        button => new AndroidDialog(urlString).OnDialogPopUpCallBack($"{button}"));
}

/// <summary>Takes the answer of a <see cref="NativeDialog"/>.</summary>
public sealed class AndroidDialog(string urlString)
{
    public void OnDialogPopUpCallBack(string buttonIndex)
    {
        if (buttonIndex == "0") Links.Open(urlString);
    }
}
