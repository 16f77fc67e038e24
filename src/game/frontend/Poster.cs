namespace Farwild.Game.Frontend;

/// <summary>What advertises another edition: its names, its animal, its colour and its store page.</summary>
public sealed record Promotion(string[] Names, Texture Mascot, Color Tint, string Address);

/// <summary>A place on a screen where promotions are shown.</summary>
public sealed record Poster(Picture Backdrop, Picture Mascot, Label Name)
{
    public Node Node => Backdrop.Node;

    public void Show(Promotion promotion)
    {
        Backdrop.Color = promotion.Tint;
        Mascot.Texture = promotion.Mascot;
        Name.Text = promotion.Names[Language.Stored(Node.Engine.Preferences)];
        Node.Active = true;
    }
}
