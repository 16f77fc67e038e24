namespace Farwild.Game.Frontend;

/// <summary>Owns the language drop-down, and writes the menu's labels in the language chosen.</summary>
public sealed class LanguageChange : Behaviour
{
    public Dropdown myDropdown;

    /// <summary>Whoever builds a label adds its row.</summary>
    public List<TextRow> TextTable { get; } = [];

    public int LanguageNo { get; private set; }

    /// <summary>Writes the labels that have this number afresh.</summary>
    public void UpdateMe(int no)
    {
        foreach (TextRow row in TextTable.Where(row => row.No == no))
            row.Label.Text = row.Texts[LanguageNo];
    }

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

    public void ChangeLanguage(int no)
    {
        LanguageNo = no;
        foreach (TextRow row in TextTable)
            row.Label.Text = row.Texts[no];
    }
}
