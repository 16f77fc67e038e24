/*
 * Adds pictures of keys and pad buttons to a parent node, sized by the length of their names.
 * AddKeyCap shows a painted mouse for the three mouse names and a lettered cap for other keys.
 * AddRow places a series of them through a callback such as AddKeyCap or AddPadButton, and relies
 * on the same WidthOf as they do.
 */
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>Small pictures of keys, mouse buttons and the buttons of a game pad, the same in every language.</summary>
public static class KeyCaps
{
    public const string Mouse = "Mouse";
    public const string LeftButton = "LMB";
    public const string RightButton = "RMB";

    const float Height = 22;
    const float MouseHeight = 28;

    /// <summary>
    /// Keys are matched exactly, so a name in other letter case gets a lettered cap.
    /// </summary>
    static readonly Dictionary<string, Texture> Mice = new()
    {
        [Mouse] = PaintMouse(pressed: Box(28, 12, 8, 14)),
        [LeftButton] = PaintMouse(pressed: Box(0, 0, 32, 31)),
        [RightButton] = PaintMouse(pressed: Box(32, 0, 32, 31)),
    };

    /// <summary>A key's name on a key cap, or a mouse, at the foot of the parent.</summary>
    public static Node AddKeyCap(this Node parent, string key)
    {
        var slot = new Slot(Anchors.Bottom, 0, 0, WidthOf(key), Height);
        if (Mice.TryGetValue(key, out Texture? mouse))
            return parent.AddPicture($"Key {key}", slot with { Width = MouseHeight, Height = MouseHeight }, mouse).Node;

        Node cap = parent.AddPicture($"Key {key}", slot, Panels.KeyCap(slot.Size)).Node;
        cap.AddLabel("Key name", Slot.At(0, 1, slot.Width - 2, slot.Height), Inked(14), key);
        return cap;
    }

    public static Node AddPadButton(this Node parent, string name)
    {
        Color color = Color.Hex(name switch
        {
            "A" => 0x4E9A38,
            "B" => 0xC0392B,
            "X" => 0x3478B8,
            "Y" => 0xD09A1E,
            _ => 0x55504A,
        });
        var slot = new Slot(Anchors.Bottom, 0, 0, WidthOf(name) + 2, Height + 2);
        Node button = parent.AddPicture($"Pad {name}", slot, Panels.Stud(slot.Size, color)).Node;
        button.AddLabel("Button name", Slot.At(0, 0, slot.Width, slot.Height), new(13, Cream), name);
        return button;
    }

    /// <summary>Lines up several caps about the parent's middle.</summary>
    public static void AddRow(Node parent, string[] names, Func<Node, string, Node> add)
    {
        const float Gap = 4;
        // Starts at the row's left end, with no gap after the last cap. Two one-letter keys take
        // 22 + 4 + 22 = 48, so left is -24 and the centres fall at -13 and 13.
        float left = -(names.Sum(name => WidthOf(name) + Gap) - Gap) / 2;
        foreach (string name in names)
        {
            add(parent, name).LocalPosition = Vector3.UnitX * (left + WidthOf(name) / 2);
            left += WidthOf(name) + Gap;
        }
    }

    /// <summary>
    /// One letter gives 14 + 8 = 22, a square cap. A mouse also counts as 22 but is drawn 28 wide,
    /// so it reaches 3 into the space on either side.
    /// </summary>
    static float WidthOf(string key) => Mice.ContainsKey(key) ? Height : 14 + 8 * key.Length;

    static Texture PaintMouse(string pressed) => Icons.Icon(brush =>
    {
        string body = Box(12, 4, 40, 56, 19);
        // The pressed area may be larger than the mouse, since Within clips it to the body. The
        // lines come last and cover its straight borders at x 32 and y 31.
        brush.Solid(body, Cream)
            .Within(body, () => brush.Fill(pressed, Blood * 1.25f))
            .Line("M32 5V31M13 31H51", Soot, 3);
    });
}
