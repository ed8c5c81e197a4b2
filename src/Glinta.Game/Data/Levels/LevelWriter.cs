/*
 * Turns a LevelDefinition into the JSON tile map that LevelParser reads. Write makes one
 * LevelWriter for each level, and WriteLevel emits the size, the properties, the layers and then
 * the tile set. While the layers are written, TileId gives each tile name an id on first use and
 * gathers the names in a shared list. The tile set is written from that list, so it must come
 * after the last layer.
 */
using System.Text.Json;

namespace Glinta;

/// <summary>Writes a level file on one line, with only the tiles and the optional properties that the level uses.</summary>
public sealed class LevelWriter
{
    readonly LevelDefinition level;
    readonly Utf8JsonWriter json;
    /// <summary>
    /// A name's position is its tile id, so names are only appended: moving one would break the
    /// cells already written.
    /// </summary>
    readonly List<string> tileNames = [];

    LevelWriter(LevelDefinition level, Utf8JsonWriter json) => (this.level, this.json) = (level, json);

    /// <summary>A layer that is left empty is written as NONE in every cell, and missing targets as empty slots.</summary>
    /// <exception cref="ArgumentException">The level holds a kind that has no tile name.</exception>
    public static string Write(LevelDefinition level) => JsonText.Write(json => new LevelWriter(level, json).WriteLevel());

    void WriteLevel()
    {
        json.WriteStartObject();
        json.WriteNumber("width", level.Columns);
        json.WriteNumber("height", level.Rows);
        WriteProperties();
        json.WriteStartArray("layers");
        WriteLayer(LevelNames.Tiles, level.Tiles);
        WriteLayer(LevelNames.Waffles, level.Waffles);
        WriteLayer(LevelNames.Items, level.Items);
        WriteLayer(LevelNames.Cages, level.Cages);
        WriteLayer(LevelNames.Bubbles, level.Bubbles);
        WriteLayer(LevelNames.IceBlocks, level.IceBlocks);
        json.WriteEndArray();
        WriteTileSet();
        json.WriteEndObject();
    }

    void WriteProperties()
    {
        json.WriteStartObject("properties");
        json.WriteNumber("moves", level.Moves);
        WriteOptional("timer", level.Timer);
        // Every slot gets its key, with an empty text where the level has no target; targets
        // beyond the last slot are not written.
        for (var slot = 0; slot < LevelDefinition.TargetSlots; slot++)
            json.WriteString($"target_{slot + 1}", TargetText(level.Targets.ElementAtOrDefault(slot)));
        json.WriteString("target_text", level.TargetText);
        foreach (var (index, score) in level.StarScores.Index()) json.WriteNumber($"score_{index + 1}_star", score);
        json.WriteNumber("cake", level.Cake);
        WriteColors("cookies", level.Cookies, LevelParser.CookieColors);
        WriteSpawn("gingerbread", level.Gingerbread);
        WriteSpawn("pawn", level.Pawns);
        WriteSpawn("fish_left", level.FishLeft);
        WriteSpawn("fish_right", level.FishRight);
        WriteMarkers("collectible_collect_marker", level.CollectColumns);
        WriteMarkers("collectible_collect_node_marker", level.CollectCells);
        WriteMarkers("collectible_generate_marker", level.CollectibleColumns);
        WriteOptional("collectible_max_on_board", level.CollectibleMaxOnBoard);
        WriteOptional("marshmallow_more_than_target", level.MarshmallowMoreThanTarget);
        json.WriteEndObject();
    }

    /// <summary>
    /// Three numbers are written because the parser takes a colour only from a text of exactly
    /// three parts. For a chocolate target the parser ignores the amount and counts the board's
    /// chocolates instead.
    /// </summary>
    static string TargetText(LevelTarget target) =>
        target.Type == TARGET_TYPE.NONE ? "" : $"{LevelNames.TargetCode(target.Type)},{target.Amount},{target.Color}";

    void WriteSpawn(string key, SpawnRule rule)
    {
        if (rule.Colors.Count > 0) WriteColors(key, rule.Colors, LevelParser.ObstacleColors);
        WriteOptional($"{key}_max_on_board", rule.MaxOnBoard);
        WriteMarkers($"{key}_generate_marker", rule.Markers);
    }

    /// <summary>
    /// Both lists have one place per colour, counted from 1: with six colours, colour 2 of weight
    /// 20 gives "0,1,0,0,0,0" and "0,20,0,0,0,0". The flag keeps a listed colour of weight 0 apart
    /// from one that is not listed. A colour outside 1 to colorCount throws an index error.
    /// </summary>
    void WriteColors(string key, IReadOnlyList<ColorWeight> colors, int colorCount)
    {
        var (flags, weights) = (new int[colorCount], new int[colorCount]);
        foreach (var (color, weight) in colors) (flags[color - 1], weights[color - 1]) = (1, weight);
        json.WriteString(key, string.Join(',', flags));
        json.WriteString($"{key}_weight", string.Join(',', weights));
    }

    void WriteMarkers(string key, IReadOnlyList<int> markers)
    {
        if (markers.Count > 0) json.WriteString(key, string.Join(',', markers));
    }

    /// <summary>
    /// Leaving out 0 loses nothing, since the parser reads an absent optional number as 0.
    /// </summary>
    void WriteOptional(string key, int number)
    {
        if (number != 0) json.WriteNumber(key, number);
    }

    void WriteLayer<TKind>(LevelLayer<TKind> layer, IReadOnlyList<TKind> cells) where TKind : struct, Enum
    {
        json.WriteStartObject();
        json.WriteString("name", layer.Name);
        json.WriteStartArray("data");
        // A cell holds the tile id plus 1, because 0 means empty: the first tile used has id 0 and
        // is written as 1.
        foreach (var kind in cells.Count > 0 ? cells : new TKind[level.Columns * level.Rows])
            json.WriteNumberValue(kind.Equals(default(TKind)) ? 0 : TileId(layer, kind) + 1);
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>
    /// Finds the name by its kind, and where several names share the kind, the first match is
    /// written. All layers share the ids, so pass_through_tile has one id in both the tile layer
    /// and the item layer. Without a match the default pair has a null key, which leads to the
    /// exception.
    /// </summary>
    int TileId<TKind>(LevelLayer<TKind> layer, TKind kind) where TKind : struct, Enum
    {
        var name = layer.Kinds.FirstOrDefault(tile => tile.Value.Equals(kind)).Key
            ?? throw new ArgumentException($"A level file cannot place {kind}.");
        if (!tileNames.Contains(name)) tileNames.Add(name);
        return tileNames.IndexOf(name);
    }

    void WriteTileSet()
    {
        json.WriteStartArray("tilesets");
        json.WriteStartObject();
        json.WriteStartObject("tiles");
        foreach (var (id, name) in tileNames.Index())
        {
            json.WriteStartObject($"{id}");
            // The parser cuts the image at its first dot to get the tile name back, so a name must
            // not contain a dot.
            json.WriteString("image", $"{name}.png");
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.WriteEndObject();
        json.WriteEndArray();
    }
}
