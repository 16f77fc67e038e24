/*
 * Checks that a Scatter gives for each cell just what its callback strewed there. The callback and
 * the expected value both come from Copies, which depends on column and row alone, so a cell
 * strewn anew must equal its first filling.
 */
namespace Farwild.Tests.Platform;

public sealed class ScatterTests
{
    [Fact]
    public void Each_cell_keeps_its_own_copies_whether_it_has_none_a_few_or_thousands_and_after_cells_are_forgotten()
    {
        var scatter = new Scatter(
            new Shape(Vector3.Zero, 1, new Detail(new Mesh(() => new Geometry([], [])))), new Surface(), 10, Strew);
        var cells = Enumerable.Range(0, 1500).Select(cell => (Column: cell % 37, Row: cell / 37)).ToList();

        // The first 100 cells are asked for again after 1400 others.
        foreach (var (column, row) in cells.Concat(cells.Take(100)))
            Assert.Equal(Copies(column, row), scatter.Cell(column, row).ToArray());
    }

    static void Strew(int column, int row, List<Placement> copies) => copies.AddRange(Copies(column, row));

    static Placement[] Copies(int column, int row)
    {
        // Cell (0, 0) gets 1500 copies, (1, 0) gets 1, and (36, 4) gets none, as 304 % 50 is 4 and
        // 40 % 40 is 0.
        int count = (column * 7 + row * 13) % 50 == 0 ? 1500 : (column + row) % 40;
        return [.. Enumerable.Range(0, count).Select(i => new Placement(new(column, i, row), 1, Color.White, 0))];
    }
}
