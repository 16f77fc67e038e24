namespace Farwild.Game.Frontend;

/// <summary>Owns the language drop-down, and writes the menu's labels in the language chosen.</summary>
public sealed class LanguageChange : Behaviour
{
    public Dropdown myDropdown;

    public TextTable TextTable { get; } = new();

    public int LanguageNo => TextTable.LanguageNo;

    /// <summary>Writes the labels that have this number afresh; no menu label has a wording for a remote.</summary>
    public void UpdateMe(int no) => TextTable.Refresh(no, remote: false);

    protected override void OnWake()
    {
        ChangeLanguage(Language.Stored(Engine.Preferences));
        myDropdown.Value = LanguageNo;
        myDropdown.Changed += myDropdownValueChangedHandler;
    }

    void myDropdownValueChangedHandler(int no)
    {
        ChangeLanguage(no);
        Engine.Preferences.SetInt(PrefKeys.LanguageNo, no);
    }

    public void ChangeLanguage(int no) => TextTable.Show(no);
}
