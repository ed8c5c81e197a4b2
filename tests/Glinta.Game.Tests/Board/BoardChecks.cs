namespace Glinta.Tests;

static class BoardChecks
{
    extension(Playtest game)
    {
        public IEnumerable<ITEM_TYPE> KindsAfterTheFall(int row)
        {
            game.RunUntil(() => game.Board.droppingItems > 0);
            return game.Board.RowNodes(row).Select(node => node.item?.type ?? ITEM_TYPE.NONE);
        }

        /// <summary>Runs the move with no fall and no reshuffle, and shows the cells that it emptied as dots.</summary>
        public string Craters()
        {
            // The raised guard keeps the hint search, and with it the reshuffle, from starting.
            (game.Board.stopDrop, game.Board.checkHintCall) = (true, 1);
            game.RunUntil(() => game.Board.IsStill);
            var rows = game.Board.nodes.GroupBy(node => node.i, node => node.item is null ? '.' : 'o');
            return string.Join('\n', rows.Select(row => string.Concat(row)));
        }

        public void AssertFullAndAtRest() => Assert.All(game.Board.nodes.Where(node => node.CanStoreItem()), node =>
        {
            var piece = Assert.IsType<Item>(node.item);
            Assert.Same(node, piece.node);
            Assert.True(Vector2.Distance(node.Position, piece.Object.Position) < 0.001f, $"{node.Object.Name} is out of place.");
            Assert.False(piece.Sprite.Masked || piece.dropping || piece.destroying);
        });
    }
}
