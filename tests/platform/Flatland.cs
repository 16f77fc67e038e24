/*
 * Builds the ground that the navigation and physics tests share, with helpers that put blocks and
 * crates on it. Property initialisers run before the constructor body, so the engine and the grid
 * exist when the heights are filled in, and the terrain is added only after that.
 */
namespace Farwild.Tests.Platform;

/// <summary>An engine with a square of ground round the origin, shaped by a function of x and z.</summary>
sealed class Flatland
{
    const int Half = 60;

    public Flatland(Func<float, float, float>? height = null)
    {
        for (int row = 0; row <= 2 * Half; row++)
        {
            // Column and row 60 are the origin: column 0 is x = -60 and column 120 is x = 60.
            // Without a function the ground is flat at 0.
            for (int column = 0; column <= 2 * Half; column++)
                Heights[column, row] = height?.Invoke(column - Half, row - Half) ?? 0;
        }

        Engine.Root("Ground").Add(new Terrain(Heights));
    }

    public Engine Engine { get; } = new();
    public HeightGrid Heights { get; } = new(new(-Half), 1, 2 * Half + 1, 2 * Half + 1);

    public Node Block(Vector3 centre, Vector3 size, bool trigger = false, int layer = 0)
    {
        Node node = Engine.Root("Block", centre);
        node.Layer = layer;
        return node.Add(new BoxCollider(size) { IsTrigger = trigger }).Node;
    }

    public Body Crate(Vector3 position, float mass = 1)
    {
        Body body = Engine.Root("Crate", position).Add(new Body { Mass = mass });
        body.Node.Add(new BoxCollider(Vector3.One));
        return body;
    }
}
