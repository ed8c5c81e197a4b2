/*
 * Gives the map scene one static flag, shared by all its instances.
 */
namespace Glinta;

// PENDING(map)
public sealed partial class MapScene : Component
{
    public static bool popupEnabled;
}
