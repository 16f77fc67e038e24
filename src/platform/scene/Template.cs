namespace Farwild.Platform;

/// <summary>A recipe for a node and all below it, from which <see cref="Engine.Copy"/> makes copies.</summary>
public sealed record Template(string Name, Action<Node> Build)
{
    /// <summary>What its copies play, so that a host can make them before a copy is first heard.</summary>
    public Sound[] Sounds { get; init; } = [];
}
