/*
 * Builds a triangle skin from a distance field, wholly within the constructor. It lays out the
 * planes of a grid, measures the field block by block while passing over blocks far from the skin,
 * places a point in each cell where the sign changes, and last joins the points of neighbouring
 * cells into quads. The order matters: points read samples of adjoining blocks, and quads read
 * points of adjoining cells. Samples below 0 are inside, and cells are numbered along x, then y,
 * then z.
 */
namespace Farwild.Content.Sculpting;

/// <summary>Finds a field's skin on a grid: a point in each cell that it crosses, and a quad for each edge.</summary>
sealed class SurfaceNet
{
    const int BlockCells = 8;

    /// <summary>How much nearer the skin may be than the field says, where it is stretched or shaggy.</summary>
    const float Caution = 1.5f;

    /// <summary>The size of the cells in the slabs that hold a fine chain, beside that of the others.</summary>
    const float FineShare = 0.5f;

    readonly Field field;
    readonly float cell;
    readonly float[][] planes;
    readonly int[] size;
    readonly int[] strides;
    readonly int[] corners;
    readonly float[] samples;
    readonly Dictionary<int, int> pointOfCell = [];
    readonly List<(Field Near, int First)> crossed = [];

    public SurfaceNet(Field field, float cell)
    {
        this.field = field;
        this.cell = cell;
        var whole = Bounds(field.Links, cell * 3);
        // Without a fine chain the low bound stays above the high one, so Planes finds nothing
        // between them and keeps to full cells.
        var fine = Bounds(field.Links.Where(link => link.Chain.Care > 1), 0);
        planes = [.. Enumerable.Range(0, 3).Select(axis => Planes(whole.Low[axis], whole.High[axis], axis, fine))];
        size = Array.ConvertAll(planes, along => along.Length - 1);
        strides = [1, size[0], size[0] * size[1]];
        corners = [.. Enumerable.Range(0, 8).Select(i => i % 2 + i / 2 % 2 * strides[1] + i / 4 * strides[2])];
        // One sample for the low corner of each cell; the last plane on each axis has none.
        samples = new float[strides[2] * size[2]];

        SampleBlocks();
        foreach (var (near, first) in crossed)
        {
            foreach (int corner in corners)
                PlacePoint(first + corner, near);
        }

        foreach (int index in pointOfCell.Keys)
            JoinPoints(index);
    }

    public List<(Vector3 Position, Vector3 Normal, Field Near)> Points { get; } = [];
    public List<int> Indices { get; } = [];

    static (Vector3 Low, Vector3 High) Bounds(IEnumerable<Link> links, float margin)
    {
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        foreach (Link link in links)
        {
            foreach (Vector4 end in (Vector4[])[link.From, link.To])
            {
                Vector3 reach = link.Girth * end.W + new Vector3(margin + link.Chain.BlendWidth / 2 + link.Chain.Shag);
                low = Vector3.Min(low, end.AsVector3() * link.Mirror - reach);
                high = Vector3.Max(high, end.AsVector3() * link.Mirror + reach);
            }
        }

        return (low, high);
    }

    float[] Planes(float from, float to, int axis, (Vector3 Low, Vector3 High) fine)
    {
        List<float> along = [from];
        // Goes on until the blocks come out whole: a span that needs 17 cells gets 24, hence 25
        // planes, and 25 % 8 is 1.
        while (along[^1] < to || along.Count % BlockCells != 1)
            along.Add(along[^1] + (along[^1] > fine.Low[axis] && along[^1] < fine.High[axis] ? FineShare : 1) * cell);
        return [.. along];
    }

    Vector3 PositionOf(int index, int further = 0) => new(
        planes[0][index % size[0] + further],
        planes[1][index / size[0] % size[1] + further],
        planes[2][index / strides[2] + further]);

    void SampleBlocks()
    {
        for (int z = 0; z < size[2]; z += BlockCells)
        {
            for (int y = 0; y < size[1]; y += BlockCells)
            {
                for (int x = 0; x < size[0]; x += BlockCells)
                    SampleBlock(x + y * strides[1] + z * strides[2], BlockCells, field);
            }
        }
    }

    /// <summary>Halves a block for as long as the skin may cross it, so that only cells near it are measured.</summary>
    void SampleBlock(int first, int cells, Field outer)
    {
        Vector3 centre = (PositionOf(first) + PositionOf(first, cells)) / 2;
        float radius = centre.DistanceTo(PositionOf(first));
        float distance = outer.Distance(centre);
        if (MathF.Abs(distance) > radius * Caution)
        {
            Fill(first, cells, distance);
        }
        else if (cells > 2)
        {
            Field near = outer.Around(centre, radius + cell);
            // Blocks shrink from 8 cells to 4 to 2, and corner * cells / 2 steps half a block
            // along the axes that the corner lies on.
            foreach (int corner in corners)
                SampleBlock(first + corner * cells / 2, cells / 2, near);
        }
        else
        {
            foreach (int corner in corners)
                samples[first + corner] = outer.Distance(PositionOf(first + corner));
            crossed.Add((outer, first));
        }
    }

    void Fill(int first, int cells, float distance)
    {
        for (int row = 0; row < cells * cells; row++)
            samples.AsSpan(first + row % cells * strides[1] + row / cells * strides[2], cells).Fill(distance);
    }

    void PlacePoint(int index, Field near)
    {
        // A cell's diagonal is about 1.7 cells, or 2.6 with Caution, so a skin more than 4 cells
        // away cannot cross it. The second test keeps the cell's far corner within samples.
        if (MathF.Abs(samples[index]) > cell * 4 || index + 1 + strides[1] + strides[2] >= samples.Length)
            return;

        Vector3 sum = Vector3.Zero;
        int crossings = 0;
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            // Four edges run along each axis, and the two lowest bits choose among them: edge 6
            // has axis 1 and bits 0 and 1, so it runs along y and starts one step along x.
            int from = index + (edge & 1) * strides[(axis + 1) % 3] + (edge >> 1 & 1) * strides[(axis + 2) % 3];
            int to = from + strides[axis];
            if (samples[from] < 0 == samples[to] < 0)
                continue;

            // Samples of -1 and 3 give -1 / -4 = 0.25, so the crossing lies a quarter of the way
            // along.
            sum += Vector3.Lerp(PositionOf(from), PositionOf(to), samples[from] / (samples[from] - samples[to]));
            crossings++;
        }

        if (crossings == 0)
            return;

        Vector3 position = sum / crossings;
        Vector3 normal = near.Normal(position, cell * 0.3f);
        // The mean of the crossings lies only near a curved skin, so the point is shifted along
        // the normal towards it. The limit of half a cell keeps a misleading distance from
        // throwing it far from its cell.
        position -= normal * Math.Clamp(near.Distance(position), -cell / 2, cell / 2);
        pointOfCell[index] = Points.Count;
        Points.Add((position, normal, near));
    }

    void JoinPoints(int index)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            bool inside = samples[index] < 0;
            int u = strides[(axis + 1) % 3];
            int v = strides[(axis + 2) % 3];
            // The edge from this cell's low corner along the axis is shared with the three cells
            // behind it, and a quad needs a point in all four. Each edge starts at the low corner
            // of one cell, so no quad is made twice.
            if (inside == samples[index + strides[axis]] < 0
                || !pointOfCell.TryGetValue(index - u, out int b)
                || !pointOfCell.TryGetValue(index - u - v, out int c)
                || !pointOfCell.TryGetValue(index - v, out int d))
                continue;

            int a = pointOfCell[index];
            // The order is turned round when the edge runs into the body instead of out of it, so
            // that the faces agree on which side is outside.
            Indices.AddRange(inside ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
        }
    }
}
