namespace Farwild.Content.Screens;

/// <summary>The pulsing frame that shows which control a remote has in focus.</summary>
static class FocusFrame
{
    const float Thickness = 5;

    static readonly Clip Highlight =
        new("TVHighlight", 0.9f, () =>
            [Track.Alpha("", phase => 0.85f + 0.15f * MathF.Cos(phase * MathF.Tau))]) { Loops = true };

    public static Remote NewRemote(Scene scene)
    {
        Node frame = scene.Root("Focus frame").Hidden();
        frame.Add(new Widget { Stretch = Vector2.One, Size = new(Thickness) });
        AddEdges(frame, Palette.Soot, Thickness + 4);
        AddEdges(frame, Color.Hex(0xFFE45C), Thickness);
        return new Remote(frame.Playing(Highlight));
    }

    static void AddEdges(Node frame, Color color, float thickness)
    {
        foreach (Vector2 edge in (Vector2[])[Anchors.Top, Anchors.Bottom, Anchors.Left, Anchors.Right])
        {
            Vector2 along = edge.X == Anchors.Centre.X ? Vector2.UnitX : Vector2.UnitY;
            frame.AddWidget(
                "Edge", new(edge, 0, 0, thickness, thickness), new Picture { Color = color, Stretch = along });
        }
    }
}
