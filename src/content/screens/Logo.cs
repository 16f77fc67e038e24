using static Farwild.Content.Screens.Brush;

namespace Farwild.Content.Screens;

/// <summary>The game's badge and name.</summary>
static class Logo
{
    public const string Name = "FARWILD";

    const string Acacia =
        "M93 150Q97 128 90 116L66 98L70 96L94 110L98 92H103L102 112L128 96L131 99L106 120Q103 134 108 150z";

    public static readonly Texture Badge = Paint(200, 200, brush =>
    {
        string window = Circle(100, 100, 78);
        var dusk = Color.Hex(0x2A160C);
        brush.Solid(Star(100, 100, 8, 99, 76), Palette.Brass).Within(window, () => brush
            .Shade(Box(20, 20, 160, 130), Color.Hex(0x7A3A58), Color.Hex(0xFFB648))
            .Fill(Circle(100, 118, 46), Color.Hex(0xFFE9A8, 0.7f), blur: 8)
            .Fill(Circle(100, 118, 38), Color.Hex(0xFFF0BE))
            .Fill("M20 140L48 120L72 136L120 140L152 116L180 134V180H20z", Color.Hex(0xA8502C))
            .Fill("M20 152Q100 136 180 152V180H20z", dusk)
            .Fill(Acacia, dusk)
            .Fill(Oval(68, 92, 26, 7) + Oval(100, 82, 36, 10) + Oval(132, 92, 26, 7), dusk)
            .Line("M62 56q6 -5 10 1q4 -6 10 -1M118 48q4 -4 7 1q3 -5 8 -1", dusk, 1.8f));
        Panels.Rim(brush, Circle(100, 100, 80), 6);
    });

    /// <summary>The badge over the name and the edition's line, 440 by 290 about the slot's centre.</summary>
    public static (Node Node, Label Line) Add(Node parent, Slot slot, Edition edition)
    {
        Node logo = parent.AddArea("Logo", slot);
        logo.AddPicture("Badge", Slot.At(0, 62, 170, 170), Badge);
        logo.AddLabel("Name", Slot.At(0, -50, 440, 96), Palette.Heading(74), Name);

        Slot band = Slot.At(0, -112, 320, 42);
        Node ribbon = logo.AddPicture("Ribbon", band, Panels.Plate(band.Size, Palette.Tint(edition) * 0.8f)).Node;
        TextStyle style = Palette.Light(19) with { Typeface = Typeface.Title };
        return (logo, ribbon.AddLabel("Edition", Slot.At(0, 0, 290, 32), style, Texts.English(EditionKey(edition))));
    }

    public static string EditionKey(Edition edition) => $"edition.{edition}";
}
