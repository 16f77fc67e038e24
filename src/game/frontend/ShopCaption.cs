namespace Farwild.Game.Frontend;

/// <summary>Says under the shop's row what the item does that was last pointed at, touched or focused.</summary>
public sealed class ShopCaption : Behaviour
{
    public Label Caption;
    public LanguageChange LanguageChange;

    /// <summary>What is said before any item is, in each language.</summary>
    public string[] Greeting;

    public readonly List<(Control Tile, string[] Descriptions)> Items = [];

    protected override void OnEnable() => Caption.Text = Greeting[LanguageChange.LanguageNo];

    protected override void OnFrame()
    {
        foreach (var (tile, descriptions) in Items)
        {
            if (tile.Hovered || tile.Held || tile.Focused)
                Caption.Text = descriptions[LanguageChange.LanguageNo];
        }
    }
}
