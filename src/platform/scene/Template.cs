namespace Farwild.Platform;

/// <summary>A recipe for a node and all below it, from which <see cref="Engine.Copy"/> makes copies.</summary>
public sealed record Template(string Name, Action<Node> Build);
