namespace Farwild.Game.World;

/// <summary>A label of the in-game screens, with its text in each language.</summary>
/// <param name="No">The number by which a typewriter asks for it: a speech bubble's own, 20 or 21.</param>
/// <param name="TVTexts">The wording for a remote control, where that differs.</param>
public sealed record TextRow(Label Label, string[] Texts, int? No = null, string[]? TVTexts = null);

// The in-game text table.
public sealed partial class GameControlScripts
{
    public const int WatchAdNo = 20;
    public const int DiedNextTimeNo = 21;

    /// <summary>Whoever builds a label adds its row.</summary>
    public List<TextRow> TextTable { get; } = [];

    public int LanguageNo { get; private set; }

    public void ChangeLanguage()
    {
        LanguageNo = Language.Stored(Engine.Preferences);
        foreach (TextRow row in TextTable)
            row.Label.Text = row.Texts[LanguageNo];
    }

    /// <summary>Writes one numbered label afresh.</summary>
    public void UpdateMe(int no)
    {
        foreach (TextRow row in TextTable)
        {
            if (row.No == no)
                row.Label.Text = (OurTharnMainLoop.TVVersion ? row.TVTexts ?? row.Texts : row.Texts)[LanguageNo];
        }
    }
}
