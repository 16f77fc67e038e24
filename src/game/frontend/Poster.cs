namespace Farwild.Game.Frontend;

/// <summary>
/// What advertises another edition: its names, its animal in two sizes, its colour and its store page.
/// </summary>
public sealed record Promotion(string[] Names, Texture Mascot, Texture LargeMascot, Color Tint, string Address);

/// <summary>A place on a screen where promotions are shown.</summary>
public sealed record Poster(Picture Backdrop, Picture Mascot, Label Name)
{
    public Node Node => Backdrop.Node;

    /// <summary>The names of the game shown, which a change of language writes afresh.</summary>
    public string[] Wording { get; } = [.. Enumerable.Repeat("", Language.Count)];

    public void Show(Promotion promotion)
    {
        Backdrop.Color = promotion.Tint;
        Mascot.Texture = Mascot.Size.X > promotion.Mascot.Width ? promotion.LargeMascot : promotion.Mascot;
        promotion.Names.CopyTo(Wording, 0);
        Name.Text = Wording[Language.Stored(Node.Engine.Preferences)];
        Node.Active = true;
    }
}
