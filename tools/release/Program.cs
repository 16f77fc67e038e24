using System.Buffers.Binary;
using System.Text;
using Farwild.Content;
using SkiaSharp;

// Makes what a player's archive carries besides the program: the icons, and the letters that the font is cut down to.
return args switch
{
    ["letters", var file] => Letters(file),
    ["icons", var folder] => Icons(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: letters FILE | icons FOLDER");
    return 2;
}

// Every letter that a text of any language uses, once.
static int Letters(string file)
{
    IEnumerable<Rune> letters = Texts.Files.SelectMany(texts => texts.Values)
        .SelectMany(text => text.EnumerateRunes())
        .Where(letter => !Rune.IsWhiteSpace(letter))
        .Distinct()
        .Order();
    File.WriteAllText(file, string.Concat(letters));
    return 0;
}

// The badge of the edition that the program plays unless told otherwise: a picture for the Linux menus, a set for
// the macOS bundle and one for the Windows program.
static int Icons(string folder)
{
    PaintedTexture badge = new GameBuild().Badge;
    Directory.CreateDirectory(folder);
    File.WriteAllBytes(Path.Combine(folder, "farwild.png"), Png(badge, 256));
    File.WriteAllBytes(
        Path.Combine(folder, "Farwild.icns"),
        AppleIcons([("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)]));
    File.WriteAllBytes(Path.Combine(folder, "Farwild.ico"), WindowsIcons([16, 24, 32, 48, 64, 256]));
    return 0;

    byte[] AppleIcons((string Kind, int Side)[] sizes)
    {
        var icons = new MemoryStream();
        Write(icons, "icns", 0);
        foreach (var (kind, side) in sizes)
        {
            byte[] png = Png(badge, side);
            Write(icons, kind, png.Length + 8);
            icons.Write(png);
        }

        byte[] whole = icons.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(whole.AsSpan(4), whole.Length);
        return whole;
    }

    static void Write(Stream icons, string kind, int length)
    {
        icons.Write(Encoding.ASCII.GetBytes(kind));
        Span<byte> size = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(size, length);
        icons.Write(size);
    }

    byte[] WindowsIcons(int[] sides)
    {
        const int HeaderSize = 6;
        const int EntrySize = 16;
        byte[][] pngs = [.. sides.Select(side => Png(badge, side))];
        var icons = new BinaryWriter(new MemoryStream());
        icons.Write((short)0);
        icons.Write((short)1);
        icons.Write((short)sides.Length);
        int offset = HeaderSize + EntrySize * sides.Length;
        foreach (var (side, png) in sides.Zip(pngs))
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            icons.Write((byte)side);
            icons.Write((byte)side);
            icons.Write((short)0);
            icons.Write((short)1);
            icons.Write((short)32);
            icons.Write(png.Length);
            icons.Write(offset);
            offset += png.Length;
        }

        foreach (byte[] png in pngs)
            icons.Write(png);
        return ((MemoryStream)icons.BaseStream).ToArray();
    }
}

static byte[] Png(PaintedTexture picture, int side)
{
    using SKBitmap painted = picture.Paint(side / (float)picture.Width);
    using SKData png = painted.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}
