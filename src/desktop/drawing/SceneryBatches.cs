/*
 * Collects the scattered copies that a view may see into batches that each take one draw, and
 * draws them from near to far. Gather empties the batches of the last view, walks the grid cells
 * of each live scatter around the camera, and sorts the copies in each batch and then the batches.
 * DrawUpTo continues from where its last call stopped, so Gather must run first, and only a
 * greater distance draws more.
 */
using System.Runtime.InteropServices;

namespace Farwild.Desktop.Drawing;

/// <summary>
/// The scattered copies that one view sees, in batches of one mesh, nearest first: to the eye, or for shadows to the
/// sun.
/// </summary>
/// <remarks>Leaves are dear to shade, and what is drawn early saves shading all that it hides.</remarks>
sealed class SceneryBatches(SurfacePainter surfaces)
{
    readonly List<Batch> batches = [];
    /// <summary>
    /// Batches stay here between views, so their lists are filled again rather than made anew.
    /// </summary>
    readonly Dictionary<(Scatter, int), Batch> known = [];
    int drawn;

    /// <param name="detailScale">What a distance is multiplied by before a level of detail is chosen.</param>
    /// <param name="fall">For shadows, where the camera sees them.</param>
    public void Gather(Camera camera, View view, float detailScale, ShadowFall? fall)
    {
        bool casting = fall is not null;
        // This must come before the list is cleared: Add takes a batch without copies for one that
        // is not listed yet.
        foreach (Batch batch in batches)
            batch.Clear();
        batches.Clear();
        drawn = 0;

        foreach (Scatter scatter in camera.Engine.Live<Scatter>())
        {
            if (camera.Mask.Has(scatter.Node.Layer) && (scatter.CastsShadow || !casting))
                GatherCopies(scatter, camera.Node.Position, view, detailScale, fall);
        }

        foreach (Batch batch in batches)
            CollectionsMarshal.AsSpan(batch.Distances).Sort(CollectionsMarshal.AsSpan(batch.Copies));
        // Index 0 exists, as a batch is listed only when it gets its first copy, and is its
        // nearest after the sort above.
        batches.Sort(static (a, b) => a.Distances[0].CompareTo(b.Distances[0]));
    }

    /// <summary>Draws the batches that are left and begin nearer than a distance.</summary>
    public void DrawUpTo(float distance, Features pass)
    {
        for (; drawn < batches.Count && batches[drawn].Distances[0] < distance; drawn++)
            surfaces.Draw(batches[drawn].Scatter, batches[drawn].Level, batches[drawn].Copies, pass);
    }

    void GatherCopies(Scatter scatter, Vector3 eye, View view, float detailScale, ShadowFall? fall)
    {
        bool casting = fall is not null;
        Shape shape = scatter.Shape;
        float end = shape.Details[^1].Until / detailScale;
        float range = MathF.Min(end, view.Far * MathF.Sqrt(1 + (view.Orthographic ? 0 : view.Spread.LengthSquared())));
        Vector3 low = Vector3.Round((eye - new Vector3(range)) / scatter.CellSize, MidpointRounding.ToNegativeInfinity);
        // A span of 2 * range touches at most two cells more than it holds whole. With the eye at
        // 5, range 20 and cells of 10, low is -2 and side is 6, which covers -2 to 3.
        int side = (int)(2 * range / scatter.CellSize) + 2;

        for (int cell = 0; cell < side * side; cell++)
        {
            var (column, row) = ((int)low.X + cell % side, (int)low.Z + cell / side);
            Vector3 toCell = new Vector3(column + 0.5f, 0, row + 0.5f) * scatter.CellSize - eye.Flat;
            // Half the diagonal of a cell is about 0.707 of its side, so a cell is skipped only if
            // its nearest corner is out of range too.
            if (toCell.Length() > range + scatter.CellSize * 0.71f)
                continue;

            foreach (Placement copy in scatter.Cell(column, row))
            {
                float distance = eye.DistanceTo(copy.Position);
                Vector3 centre = copy.Position + shape.Centre * copy.Scale;
                float radius = shape.Radius * copy.Scale;
                if (distance > range || !view.Sees(centre, radius) || fall?.MayBeSeen(centre, radius) == false)
                    continue;

                // Measured from the end of the last level, not from the range: with an end of 50,
                // copies shrink between 30 and 50.
                float dwindling = scatter.Dwindles ? Scalar.Smooth(end, end * 0.6f, distance) : 1;
                if (ViewPainter.LevelOf(shape, distance * detailScale, casting) is >= 0 and var level)
                    Add(scatter, level, copy with { Scale = copy.Scale * dwindling },
                        casting ? view.DepthOf(copy.Position) : distance);
            }
        }
    }

    void Add(Scatter scatter, int level, Placement copy, float distance)
    {
        Batch batch =
            CollectionsMarshal.GetValueRefOrAddDefault(known, (scatter, level), out _) ??= new(scatter, level);
        if (batch.Copies.Count == 0)
            batches.Add(batch);
        batch.Copies.Add(copy);
        batch.Distances.Add(distance);
    }

    sealed class Batch(Scatter scatter, int level)
    {
        public Scatter Scatter => scatter;
        public int Level => level;
        public List<Placement> Copies { get; } = [];
        public List<float> Distances { get; } = [];

        public void Clear()
        {
            Copies.Clear();
            Distances.Clear();
        }
    }
}
