namespace Farwild.Game.World;

// The in-game text table.
public sealed partial class GameControlScripts
{
    /// <summary>The numbers by which the typewriters of the death screen ask for their labels.</summary>
    public const int WatchAdNo = 20;
    public const int DiedNextTimeNo = 21;

    public TextTable TextTable { get; } = new();

    public int LanguageNo => TextTable.LanguageNo;

    public void ChangeLanguage() => TextTable.Show(Language.Stored(Engine.Preferences));

    /// <summary>Writes one numbered label afresh.</summary>
    public void UpdateMe(int no) => TextTable.Refresh(no, remote: OurTharnMainLoop.TVVersion);
}
