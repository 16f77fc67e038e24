/*
 * Builds the focus frame as a hidden scene root and hands it to a Remote with its pulsing clip.
 * Dark edges go in first, then a thinner bright set in a layer that fades, then four mirrored
 * copies of one corner picture. The edges stretch with the frame while the corners keep their
 * size.
 */
using static Farwild.Content.Screens.Brush;

namespace Farwild.Content.Screens;

/// <summary>The pulsing frame that shows which control a remote has in focus.</summary>
static class FocusFrame
{
    const float CornerSize = 40;

    /// <summary>How far each corner's picture is drawn in from the control's corner.</summary>
    const float Inset = 7;

    static readonly Color Bright = Color.Hex(0xFFE45C);

    /// <summary>The top left one.</summary>
    static readonly Texture Corner = Paint(40, 40, brush => brush
        .Line("M8 34V18Q8 8 18 8H34", Palette.Soot, 11)
        .Line("M8 34V18Q8 8 18 8H34", Bright, 6));

    /// <summary>
    /// Alpha falls from 1 at phase 0 to 0.5 halfway and is back at 1 at the end, so the loop shows
    /// no jump. The track's name must match the layer that NewRemote adds.
    /// </summary>
    static readonly Clip Highlight = new("TVHighlight", 0.9f, () =>
        [Track.Alpha("Glow", phase => 0.75f + 0.25f * MathF.Cos(phase * MathF.Tau))])
    { Loops = true };

    public static Remote NewRemote(Scene scene)
    {
        Node frame = scene.Root("Focus frame").Hidden();
        frame.Add(new Widget { Stretch = Vector2.One, Overhangs = true });
        AddEdges(frame, Palette.Soot, thickness: 8);
        AddEdges(frame.AddLayer("Glow").Add(new Group()).Node, Bright, thickness: 4);
        foreach (Vector2 corner in (Vector2[])
        [
            Anchors.TopLeft, Anchors.TopRight, Anchors.BottomLeft, Anchors.BottomRight,
        ])
        {
            // Each part is -1 or 1. Top left gives (-1, 1), and so a scale of (1, 1): the picture
            // as painted.
            Vector2 outward = 2 * (corner - Anchors.Centre);
            var slot = new Slot(corner, -outward.X * Inset, -outward.Y * Inset, CornerSize, CornerSize);
            frame.AddPicture("Corner", slot, Corner).Node.LocalScale = new(-outward.X, outward.Y, 1);
        }

        BuildFlags flags = scene.Sole<LoadMainLoop>();
        return new Remote(frame.Playing(Highlight), flags.AnyTelevision, flags.DesktopPlay);
    }

    /// <summary>The lines from corner to corner.</summary>
    static void AddEdges(Node parent, Color color, float thickness)
    {
        // Meets the corner's line: half the picture, 20, less Inset, 7, less the 8 at which the
        // line is painted.
        const float Outside = 5;
        foreach (Vector2 edge in (Vector2[])[Anchors.Top, Anchors.Bottom, Anchors.Left, Anchors.Right])
        {
            Vector2 outward = 2 * (edge - Anchors.Centre);
            Vector2 along = Vector2.One - Vector2.Abs(outward);
            // For the top edge this is (-40, 8): the full width less half a corner picture at
            // either end.
            Vector2 size = Vector2.Abs(outward) * thickness - along * CornerSize;
            var slot = new Slot(edge, outward.X * Outside, outward.Y * Outside, size.X, size.Y);
            parent.AddWidget("Edge", slot, new Picture { Color = color, Stretch = along });
        }
    }
}
