using System.Collections;

namespace Farwild.Game.World;

/// <summary>A label, with its text in each language.</summary>
/// <param name="No">The number by which a typewriter asks for it again.</param>
/// <param name="TVTexts">The wording for a remote control, where that differs.</param>
public sealed record TextRow(Label Label, string[] Texts, int? No = null, string[]? TVTexts = null);

/// <summary>The labels of a set of screens, which it writes in the language last shown.</summary>
public sealed class TextTable : IEnumerable<TextRow>
{
    readonly List<TextRow> rows = [];

    public int LanguageNo { get; private set; }

    /// <summary>Whoever builds a label adds its row.</summary>
    public void Add(TextRow row) => rows.Add(row);

    /// <summary>Writes every label in a language.</summary>
    public void Show(int language)
    {
        LanguageNo = language;
        foreach (TextRow row in rows)
            row.Label.Text = row.Texts[language];
    }

    /// <summary>Writes the labels with this number afresh, in the wording for a remote where they have one.</summary>
    public void Refresh(int no, bool remote)
    {
        foreach (TextRow row in rows.Where(row => row.No == no))
            row.Label.Text = (remote ? row.TVTexts ?? row.Texts : row.Texts)[LanguageNo];
    }

    public IEnumerator<TextRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
