/*
 * Looks up fixed texts by their English wording: each property hands it to Of, which puts "Nat_"
 * in front and asks Localization.Translate. Nothing is kept here, so a read gives whatever
 * Translate returns at that moment.
 */
namespace Glinta;

/// <summary>The texts that code needs as plain strings. A term without a translation gives null.</summary>
public static class LocalizedTerms
{
    public static string? Nat_Hi_There => Of("Hi There");

    public static string? Nat_To_play_this_game_you_must_accept_our_Terms_of =>
        Of("To play this game you must accept our Terms of Services.");

    /// <summary>
    /// The wording is part of the key, down to the missing space after the comma, so correcting it
    /// here alone would ask for another term.
    /// </summary>
    public static string? Nat_To_review_our_terms_and_the_Privacy_Notice_abo =>
        Of("To review our terms,and the Privacy Notice about how your data is processed, tap on below TERMS button");

    public static string? Nat_TERMS => Of("TERMS");
    public static string? Nat_Ok => Of("Ok");
    public static string? Nat_Network => Of("Network");
    public static string? Nat_No_Internet_Access => Of("No Internet Access");
    public static string? Nat_Video_Ad => Of("Video Ad");
    public static string? Nat_No_Video_Ads_Available => Of("No Video Ads Available");
    public static string? Nat_Success => Of("Success");
    public static string? Nat_Purchase_Successful_ => Of("Purchase Successful!");
    public static string? Nat_Added => Of("Added");
    public static string? Nat_Added_each => Of("Added each");
    public static string? Nat_coins => Of("coins");
    public static string? Nat_boosters => Of("boosters");
    public static string? Nat_boosters_in_all => Of("boosters in all");
    public static string? Nat_mins_infinite_life_time => Of("mins infinite life time");
    public static string? Nat_No_more_ads => Of("No more ads");

    /// <summary>
    /// The key keeps spaces and punctuation, unlike the property's name: "Hi There" becomes "Nat_Hi
    /// There".
    /// </summary>
    static string? Of(string name) => Localization.Translate("Nat_" + name);
}
