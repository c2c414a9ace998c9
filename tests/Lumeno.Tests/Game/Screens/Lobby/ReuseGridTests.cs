/*
 * Checks how a reusing grid maps a long list of records onto a few cells, and where it puts them
 * after scrolling. Spawn builds a clipped view with the grid inside it, the test adds records and
 * moves the view, and one step lets the grid rearrange its cells. Each Cell remembers the index it
 * was last given, which lets the test read back what is on show.
 */
namespace Lumeno.Tests.Game.Screens;

public sealed class ReuseGridTests
{
    // The view is 250 square and a cell 100, so four lines are kept; the list is scrolled by five and a half.
    [Theory]
    [InlineData(Axis.Vertical, 1, 5, 8, 0, -800)]
    [InlineData(Axis.Vertical, 0, 5, 8, 0, -800)]
    [InlineData(Axis.Vertical, 3, 15, 24, 0, -800)]
    [InlineData(Axis.Vertical, 4, 20, 24, 0, -600)]
    [InlineData(Axis.Horizontal, 1, 5, 8, 800, 0)]
    public void Each_layout_shows_the_records_in_view_and_stops_at_the_last(
        Axis axis, int columns, int first, int last, float x, float y)
    {
        using var game = new TestGame();
        var (grid, view) = Spawn(game, axis, columns, width: 100);
        for (var i = 0; i < 25; i++)
            grid.AddItem(new StageItemDataBannerVer([]), update: true);

        // A vertical list advances by moving up and a horizontal one by moving left, hence the
        // opposite signs.
        view.MoveRelative(axis == Axis.Vertical ? new Vector2(0, 550) : new Vector2(-550, 0));
        game.Step();

        // Cells that are not running hold no record in view and are left out. Reuse shuffles the
        // order of the children, so they are sorted by index.
        var shown = grid.Node.ComponentsBelow<Cell>().Where(cell => cell.IsRunning).OrderBy(cell => cell.Index).ToList();
        Assert.Equal(Enumerable.Range(first, last - first + 1), shown.Select(cell => cell.Index));
        Assert.Equal(new Vector2(x, y), shown[^1].Node.LocalPosition);
    }

    [Fact]
    public void A_grid_without_a_cell_width_makes_no_cells_of_its_own()
    {
        using var game = new TestGame();
        var (grid, _) = Spawn(game, Axis.Horizontal, columns: 1, width: 0);
        grid.AddItem(new StageItemDataBannerVer([]), update: true);
        game.Step();

        Assert.False(grid.IsInit());
    }

    private static (UIReuseGrid Grid, ScrollView View) Spawn(TestGame game, Axis axis, int columns, int width)
    {
        var view = new ScrollView { Movement = axis };
        var grid = new UIReuseGrid
        {
            m_ReuseScrollView = view,
            m_InitCreateData = true,
            m_ScrollViewPrefab = () => Tree.Group("Cell").With<Cell>(),
            m_cellWidth = width,
            m_cellHeight = 100,
            m_Column = columns,
        };
        // The grid starts at the top left corner of the 250 square view, half its size away from
        // the centre.
        game.World.Spawn(Tree.Group("View", Tree.Group("Grid", -125, 125).With(grid)).With(Panel.Clipping(250, 250), view));
        return (grid, view);
    }

    private sealed class Cell : UIReuseScrollViewCell
    {
        public int Index { get; private set; }

        public override void UpdateData(IReuseCellData data) => Index = data.Index;
    }
}
