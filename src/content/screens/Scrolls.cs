using static Farwild.Content.Screens.Brush;

namespace Farwild.Content.Screens;

/// <summary>A parchment between two rollers, and its motion.</summary>
public static class Scrolls
{
    const int RollerWidth = 38;
    const int KnobLength = 20;

    public static void Add(Node scroll, float width, float height)
    {
        var slot = Slot.At(0, 0, RollerWidth, height + 2 * KnobLength);
        Texture roller = Roller((int)slot.Height);
        scroll.AddSheet("Sheet", Slot.At(0, 0, width, height));
        scroll.AddPicture("Left roller", slot, roller);
        scroll.AddPicture("Right roller", slot, roller);
    }

    /// <param name="openness">From 0, rolled up, to 1, for each phase of the clip.</param>
    /// <param name="page">What is drawn on the sheet, if it can be up while the sheet rolls: it narrows with it.</param>
    public static Clip Rolling(
        string name, float seconds, float width, Func<float, float> openness, string? page = null)
    {
        string[] sheets = page is null ? ["Sheet"] : ["Sheet", page];
        return new(name, seconds, () =>
        [
            .. sheets.Select(sheet => Track.Scale(sheet, phase => new(Spread(phase) / width, 1, 1))),
            Track.Position("Left roller", phase => -Vector3.UnitX * Spread(phase) / 2),
            Track.Position("Right roller", phase => Vector3.UnitX * Spread(phase) / 2),
        ]);

        float Spread(float phase) => Scalar.Lerp(RollerWidth - 8, width, openness(phase));
    }

    /// <summary>A turned rod with the parchment wound round it.</summary>
    static Texture Roller(int height) => Paint(RollerWidth, height, brush =>
    {
        string wound = Box(4, KnobLength + 2, 30, height - 2 * KnobLength - 4, 5);
        brush.Solid(Box(14, 10, 10, height - 20), Palette.Oak)
            .Solid(Oval(19, 10, 9, 7), Palette.Brass)
            .Solid(Oval(19, height - 10, 9, 7), Palette.Brass)
            .Line(wound, Palette.Ink, 3)
            .Fill(wound, Palette.Parchment * 0.74f)
            .Within(wound, () => brush.Line($"M16 0V{height}", Palette.Cream, 11, blur: 4));
    });
}
