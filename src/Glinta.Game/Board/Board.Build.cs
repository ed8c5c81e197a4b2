namespace Glinta;

// The start of a level: the grid is built from the level's layers, one layer at a time.
public sealed partial class Board
{
    static readonly Vector2 BoxOffset = new(0, -0.76f);

    /// <summary>The makers' panel; null unless their tools are shown.</summary>
    public SceneObject? testing;

    /// <summary>Shows or hides the makers' panel.</summary>
    public void TestBoard() => testing?.SetActive(!testing.ActiveSelf);

    protected override void OnStart()
    {
        (state, moveLeft, stopDrop) = (GAME_STATE.PREPARING_LEVEL, Level.moves, false);
        PrepareScreen();
        for (var slot = 0; slot < targetLeft.Length; slot++) targetLeft[slot] = Level.Targets[slot].Amount;
        GenerateBoard();
        Help.instance?.FitTo(this);
        PrepareEffects();
        BeginBooster();
        StartRoutine(SetGenerateNoMatchesAtStart());
        StartRoutine(StartTargetPopup());
        ReportLevelStart();
    }

    void GenerateBoard()
    {
        for (var order = 0; order < Level.row * Level.column; order++)
        {
            var node = Resources.Instantiate(Configure.NodePrefab(), Object).Named($"Node {order}").Require<Node>();
            (node.board, node.i, node.j) = (this, order / Level.column, order % Level.column);
            nodes.Add(node);
        }
        nodes.ForEach(GenerateTileLayer);
        nodes.ForEach(GenerateTileBorder);
        nodes.ForEach(HideIdleChute);
        nodes.ForEach(GenerateWaffleLayer);
        nodes.ForEach(GenerateItemLayer);
        nodes.ForEach(GenerateCageLayer);
        nodes.ForEach(GenerateIceBlockLayer);
        nodes.ForEach(GenerateBubbleLayer);
        if (HasTarget(TARGET_TYPE.COLLECTIBLE))
        {
            GenerateCollectibleBoxByColumn();
            GenerateCollectibleBoxByNode();
        }
        BulbsOnBoard();
        DynamatesOnBoard();
    }

    /// <summary>
    /// Builds ahead what a clear of the whole board shows at once, a rainbow's burst and a cookie's crumbs in every cell, so
    /// that the clear's own frames build nothing, and has the pictures of the pieces that a move makes made meanwhile.
    /// </summary>
    void PrepareEffects()
    {
        var cells = nodes.Count;
        EffectPool.Fill(Configure.RainbowExplosion(), cells);
        foreach (var cookie in Level.usingCookies) EffectPool.Fill(Configure.CookieExplosion(PieceKinds.Color(cookie)), cells);
        // Breakers do not show their colour, so one of each kind stands for all. A colour may come first with the refill.
        if (nodes.Find(node => node.item is not null)?.item?.Object is not { } piece) return;
        string[] made = [Configure.CookieColumnBreaker(1), Configure.CookieRowBreaker(1), Configure.CookieBombBreaker(1),
            Configure.CookieXBreaker(1), Configure.CookieRainbow(),
            .. Level.usingCookies.Select(cookie => Configure.Cookie(PieceKinds.Color(cookie)))];
        foreach (var template in made) Foresight.Add(Resources.Build(template), at: piece);
    }

    static void GenerateTileLayer(Node node)
    {
        var type = Level.tileLayerData[node.OrderOnBoard()];
        var template = type switch
        {
            TILE_TYPE.NONE => Configure.BlockTilePrefab(),
            TILE_TYPE.PASS_THROUGH => Configure.NoneTilePrefab(),
            TILE_TYPE.LIGHT_TILE => Configure.LightTilePrefab(),
            _ => Configure.DarkTilePrefab(),
        };
        node.tile = node.Lay(template, "Tile")!.Require<Tile>();
        (node.tile.type, node.tile.node) = (type, node);
    }

    static void GenerateTileBorder(Node node) => node.tile.SetBorder();

    /// <summary>A gap shows its arrows only where pieces fall through it from one cell to another.</summary>
    void HideIdleChute(Node node)
    {
        if (node.tile.type != TILE_TYPE.PASS_THROUGH) return;
        var cells = ColumnNodes(node.j).Where(Tile.TileNode).ToList();
        node.tile.Object.Require<Sprite>().Enabled =
            cells.Exists(cell => cell.i < node.i) && cells.Exists(cell => cell.i > node.i);
    }

    static void GenerateItemLayer(Node node)
    {
        var kind = Level.itemLayerData[node.OrderOnBoard()];
        if (!node.CanStoreItem() && kind != ITEM_TYPE.Passthrough_Tile) return;
        if (node.item is null) node.GenerateItem(kind);
        // Also under a pool ball: new pieces fall into those cells once it has gone.
        node.Lay(Configure.Mask(), "Mask");
    }

    static void GenerateWaffleLayer(Node node) =>
        node.waffle = LayOverlay<Waffle, WAFFLE_TYPE>(node, Level.waffleLayerData, type => Configure.Waffle((int)type));

    static void GenerateCageLayer(Node node) =>
        node.cage = LayOverlay<Cage, CAGE_TYPE>(node, Level.cageLayerData, _ => Configure.Cage1());

    static void GenerateIceBlockLayer(Node node) =>
        node.iceBlock = LayOverlay<IceBlock, ICEBLOCK_TYPE>(node, Level.iceBlockLayerData, type => Configure.IceBlock((int)type));

    static void GenerateBubbleLayer(Node node) =>
        node.bubble = LayOverlay<Bubble, BUBBLE_TYPE>(node, Level.bubbleLayerData, _ => Configure.Bubble());

    static T? LayOverlay<T, TType>(Node node, IReadOnlyList<TType> layer, Func<TType, string> template)
        where T : Overlay<TType> where TType : struct, Enum
    {
        var type = layer.ElementAtOrDefault(node.OrderOnBoard());
        if (type.Equals(default(TType)) || node.Lay(template(type), typeof(T).Name)?.Get<T>() is not { } overlay) return null;
        (overlay.type, overlay.node) = (type, node);
        return overlay;
    }

    void GenerateCollectibleBoxByColumn()
    {
        foreach (var column in Level.collectibleCollectColumnMarkers)
        {
            if (GetNode(Level.row - 1, column) is { } node && node.CanStoreItem()) LayBox(node);
        }
    }

    void GenerateCollectibleBoxByNode() =>
        nodes.FindAll(node => Level.collectibleCollectNodeMarkers.Contains(node.OrderOnBoard())).ForEach(LayBox);

    static void LayBox(Node exit) => exit.Lay(Configure.CollectibleBox(), "Box")?.At(exit.Position + BoxOffset);
}
