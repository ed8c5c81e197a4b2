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

/// <summary>
/// A question with two buttons, above every scene, which the back key does not answer. The first button leads to a web page.
/// </summary>
public sealed class NativeDialog(string? title, string? message, string? yesButton, string? noButton)
{
    string urlString = "";

    public NativeDialog(string? title, string? message)
        : this(title, message, LocalizedTerms.Nat_TERMS, LocalizedTerms.Nat_Ok) { }

    public void SetUrlString(string address) => urlString = address;

    /// <param name="answered">Gets the index of the pressed button, after the web page has been opened.</param>
    public void init(Action<int>? answered = null) => MessageBoxes.Show(
        title ?? "", message ?? "", [yesButton ?? "", noButton ?? ""],
        button => new AndroidDialog(urlString, answered).OnDialogPopUpCallBack($"{button}"), answersBack: false);
}

/// <summary>Takes the answer of a <see cref="NativeDialog"/>. Without an address, the first button leaves it to the asker.</summary>
public sealed class AndroidDialog(string urlString, Action<int>? answered)
{
    public void OnDialogPopUpCallBack(string buttonIndex)
    {
        if (buttonIndex == "0" && urlString != "") Links.Open(urlString);
        answered?.Invoke(int.Parse(buttonIndex, System.Globalization.CultureInfo.InvariantCulture));
    }
}
