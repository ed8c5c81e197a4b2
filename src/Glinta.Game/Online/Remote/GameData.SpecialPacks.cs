using System.Text.Json;

namespace Glinta;

// The special packs that the remote configuration describes.
public sealed partial class GameData
{
    /// <summary>Only the first is offered.</summary>
    public SpecialPackValues[] InApp_SpecialPackValues = [new()];

    /// <summary>
    /// Fills the records in order, up to the first entry that is not complete. The last one read switches the offer.
    /// </summary>
    public void GetSpecialPack(string? json_info)
    {
        if (string.IsNullOrEmpty(json_info)) return;
        try
        {
            var packs = JsonText.ParseObject(json_info).Member("data", JsonValueKind.Array);
            foreach (var (index, entry) in packs.EnumerateArray().Take(InApp_SpecialPackValues.Length).Index())
            {
                InApp_SpecialPackValues[index] = SpecialPackValues.Read(entry);
                RemoteConfigValues.sp_InApp_active = entry.Member("Active").ValueKind switch
                {
                    JsonValueKind.True => true,
                    JsonValueKind.False => false,
                    _ => throw JsonText.Fault("Active", "is neither true nor false"),
                };
            }
            Log.Info(packs.GetArrayLength() == 0 ? "Packs Data is Not available" : $"Data :{JsonSerializer.Serialize(packs)}");
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"Special packs: {fault.Message}.");
        }
    }
}
