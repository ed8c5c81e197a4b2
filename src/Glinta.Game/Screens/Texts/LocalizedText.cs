namespace Glinta;

/// <summary>
/// Keeps the label beside it on a term's translation, with the live values of the parameters beside it filled in.
/// </summary>
public sealed class LocalizedText(string term) : Component
{
    public string Term
    {
        get => term;
        set
        {
            term = value;
            Localize();
        }
    }

    public void Localize() =>
        Object.Require<Label>().Text = Object.Components.OfType<LocalizationParameters>()
            .Aggregate(Localization.Text(term), (text, parameter) => parameter.GetParameterValues(text));

    protected override void OnEnable() => Localize();
}
