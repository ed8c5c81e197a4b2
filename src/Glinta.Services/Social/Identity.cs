using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Glinta.Services;

/// <summary>A profile's id follows from its secret, so a back end can check a login without asking anybody.</summary>
public static class Identity
{
    public static AccessToken Create() => FromSecret(RandomNumberGenerator.GetHexString(64, lowercase: true));

    /// <summary>The id is the first seven bytes of the secret's SHA-256, as a decimal number.</summary>
    public static AccessToken FromSecret(string secret)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(secret));
        var id = BinaryPrimitives.ReadUInt64BigEndian(hash) >> 8;
        return new AccessToken(id.ToString(CultureInfo.InvariantCulture), secret);
    }

    public static bool IsGenuine(AccessToken token) => FromSecret(token.Secret) == token;

    /// <summary>Whether a secret has the form that <see cref="Create"/> gives it: 64 hexadecimal digits in lower case.</summary>
    public static bool IsSecret(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);

    /// <summary>Whether an id has the form that <see cref="FromSecret"/> gives it, a decimal number of seven bytes.</summary>
    public static bool IsId(string text) =>
        ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id >> 56 == 0
        && id.ToString(CultureInfo.InvariantCulture) == text;
}
