/*
 * Lays out a hidden label for each native message name on a canvas of its own and gives the
 * component a lookup from name to label.
 */
namespace Farwild.Content.Screens;

/// <summary>The grid of labels in which messages from native code appear.</summary>
static class NativeReadout
{
    const int SortOrder = 30;
    const int Rows = 26;

    public static void Build(Scene scene)
    {
        Node canvas = scene.AddCanvas("Native messages", SortOrder);
        canvas.Add(new ThundrakGCRecieveObject
        {
            Labels = ThundrakGCRecieveObject.MessageNames.Index().ToDictionary(entry => entry.Item, entry =>
            {
                // Columns fill downwards: index 30 gives column 1, row 4, at (-300, 204). The
                // names must differ, or ToDictionary throws.
                var (column, row) = Math.DivRem(entry.Index, Rows);
                Label label = canvas.AddLabel(
                    entry.Item, Slot.At(200 * column - 500, 300 - 24 * row, 196, 24), Palette.Light(14));
                label.Node.Active = false;
                return label;
            }),
        });
    }
}
