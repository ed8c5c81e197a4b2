/*
 * Breaks what lies over or under a cell's piece, and lays or removes the glove's marker. Waffle
 * and ice lose one layer a call, while a bubble or a cage goes at once. Each break does nothing
 * unless the cell has both the overlay and a piece. The layered two lower their type by one and
 * pass the picture name for the new type to Peel.
 */
namespace Glinta;

// Each break of an overlay counts towards the targets before the overlay changes.
public sealed partial class Node
{
    /// <summary>The glove's marker on a chosen cell.</summary>
    public SceneObject? ovenActive { get => field.Alive(); set; }

    public void WaffleExplode()
    {
        if (waffle is not { } layer || item is not { } piece) return;
        if (!(piece.IsCookie() || piece.IsSpecialPower() || piece.IsRainbow() || piece.AreItems())) return;
        AudioManager.instance.WaffleExplodeAudio();
        piece.ChocolateExplosion();
        board.CollectWaffle(layer);
        Peel(layer, Configure.Waffle((int)--layer.type));
    }

    public void IceBlockExplode()
    {
        // The last layer has to be recognised before the type is lowered, or the closing effect
        // would play one layer off.
        if (iceBlock is not { } ice || item is null) return;
        AudioManager.instance.IceBlockExplodeAudio();
        board.CollectIceBlock(ice);
        var isLastLayer = ice.type == ICEBLOCK_TYPE.ICEBLOCK_1;
        Effects.Show(isLastLayer ? Configure.IceblockExplosion() : Configure.IceblockLayerChange(), Position);
        Peel(ice, Configure.IceBlock((int)--ice.type));
    }

    public void BubbleExplode()
    {
        if (bubble is not { } burst || item is not { } piece) return;
        board.CollectBubble(burst);
        piece.ShowEffect(Configure.BubbleExplosion());
        AudioManager.instance.BubbleExplodeAudio();
        burst.Object.Destroy();
    }

    public void CageExplode()
    {
        if (cage is not { } broken || item is not { } piece) return;
        board.CollectCage(broken);
        piece.ShowEffect(Configure.CookieExplosion(Item.CookieColor(piece.type)));
        AudioManager.instance.CageExplodeAudio();
        broken.Object.Destroy();
        StartRoutine(piece.ResetDestroying());
    }

    /// <summary>
    /// Calling this again while a marker is alive lays no second one.
    /// </summary>
    public void AddOvenBoosterActive() => ovenActive ??= Lay(Configure.BoosterActive(), "Booster Active");

    public void RemoveOvenBoosterActive() => ovenActive?.Destroy();

    /// <summary>Shows the layer below, or removes the overlay when there is none.</summary>
    static void Peel(Component overlay, string layerBelow)
    {
        // The callers have already lowered the type, so a name without a picture is what ends the
        // overlay.
        if (Resources.PictureOf(layerBelow) is { } picture) overlay.Object.Require<Sprite>().Picture = picture;
        else overlay.Object.Destroy();
    }
}
