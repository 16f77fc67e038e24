using SkiaSharp;
using Texture = Farwild.Platform.Texture;

namespace Farwild.Desktop.Drawing;

/// <summary>
/// The pictures and letterings that a screen is about to show for the first time, painted together on all cores, so
/// that its first picture waits for the slowest of them rather than for them all.
/// </summary>
public sealed class Foresight
{
    readonly List<(PaintedTexture Recipe, float Density)> pictures = [];
    readonly List<Lettering> letterings = [];
    readonly Dictionary<(Texture, float), SKBitmap> picturesPainted = [];
    readonly Dictionary<Lettering, SKBitmap> letteringsPainted = [];

    /// <summary>
    /// What the interface of an engine shows now, painted without a window, so that it can be painted while the
    /// window opens.
    /// </summary>
    public static Foresight Of(Engine engine)
    {
        var foresight = new Foresight();
        InterfacePainter.Foresee(engine.Layout.Arrange(), engine.Layout.Scale, foresight.Foresee, foresight.Foresee);
        foresight.Paint();
        return foresight;
    }

    internal void Foresee(PaintedTexture texture, float density)
    {
        if (!picturesPainted.ContainsKey((texture, density)))
            pictures.Add((texture, density));
    }

    internal void Foresee(Lettering lettering)
    {
        if (!letteringsPainted.ContainsKey(lettering))
            letterings.Add(lettering);
    }

    /// <summary>Paints side by side what has been foreseen, if there is more than one, ready to be uploaded.</summary>
    internal void Paint()
    {
        if (pictures.Count + letterings.Count > 1)
        {
            var newPictures = pictures.Distinct().ToArray();
            var newLetterings = letterings.Distinct().ToArray();
            var painted = new SKBitmap[newPictures.Length + newLetterings.Length];
            Parallel.For(0, painted.Length, i => painted[i] = i < newPictures.Length
                ? newPictures[i].Recipe.Paint(newPictures[i].Density)
                : newLetterings[i - newPictures.Length].Paint());
            foreach (var (index, picture) in newPictures.Index())
                picturesPainted[picture] = painted[index];
            foreach (var (index, lettering) in newLetterings.Index())
                letteringsPainted[lettering] = painted[newPictures.Length + index];
        }

        pictures.Clear();
        letterings.Clear();
    }

    internal bool Take(Texture texture, float density, out SKBitmap? painted) =>
        picturesPainted.Remove((texture, density), out painted);

    internal bool Take(Lettering lettering, out SKBitmap? painted) => letteringsPainted.Remove(lettering, out painted);

    /// <summary>Takes over what another has painted.</summary>
    internal void Add(Foresight other)
    {
        foreach (var (key, painted) in other.picturesPainted)
            picturesPainted.TryAdd(key, painted);
        foreach (var (key, painted) in other.letteringsPainted)
            letteringsPainted.TryAdd(key, painted);
        other.picturesPainted.Clear();
        other.letteringsPainted.Clear();
    }

    /// <summary>Gives back what was painted and not shown, such as at a density that the window did not have.</summary>
    internal void Forget()
    {
        foreach (SKBitmap painted in picturesPainted.Values.Concat(letteringsPainted.Values))
            painted.Dispose();
        picturesPainted.Clear();
        letteringsPainted.Clear();
    }
}
