using System.Text.Json;

namespace Glinta;

/// <summary>Reads the social network's answers. One that failed, or that makes no sense, reads as null.</summary>
static class GraphAnswer
{
    /// <summary>
    /// The profile as it is stored on the back end: its texts printable and cut to what the server takes, without its empty
    /// entries, and without a picture address that is too long to keep, since a cut one would lead nowhere.
    /// </summary>
    public static Dictionary<string, string>? Profile(SocialResult result, ISocialNetwork social) => Read(result, answer =>
    {
        var id = getDataValueForKey(answer, "id");
        var picture = id == "" ? "" : social.AddressOf($"/{id}/picture?type=normal&return_ssl_resources=1");
        Dictionary<string, string> profile = new()
        {
            ["facebookId"] = id,
            ["name"] = getDataValueForKey(answer, "first_name"),
            ["location"] = getDataValueForKey(answer, "location", "name"),
            ["gender"] = getDataValueForKey(answer, "gender"),
            ["birthday"] = getDataValueForKey(answer, "birthday"),
            ["pictureURL"] = Characters.Count(picture) <= PlayerRows.LongestStoredText ? picture : "",
        };
        return profile
            .Select(entry => (entry.Key, Value: Characters.First(Characters.Printable(entry.Value).Trim(),
                entry.Key == "name" ? PlayerRows.LongestStoredName : PlayerRows.LongestStoredText)))
            .Where(entry => entry.Value != "")
            .ToDictionary();
    });

    public static List<FriendAvatar>? Friends(SocialResult result) => Read(result, answer => answer.Elements("data")
        .Select(friend => new FriendAvatar(
            getDataValueForKey(friend, "id"), getDataValueForKey(friend, "picture", "data", "url")))
        .ToList());

    static T? Read<T>(SocialResult result, Func<JsonElement, T> read) where T : class
    {
        try
        {
            return result.Failed ? null : read(JsonText.ParseObject(result.RawText));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    static string getDataValueForKey(JsonElement value, params ReadOnlySpan<string> path)
    {
        foreach (var key in path)
        {
            if (!value.Has(key)) return "";
            value = value.GetProperty(key);
        }
        return value.ToString();
    }
}
