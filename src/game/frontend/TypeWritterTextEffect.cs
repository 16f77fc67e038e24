namespace Farwild.Game.Frontend;

/// <summary>Types a label's text out letter by letter whenever it is shown.</summary>
public sealed class TypeWritterTextEffect : Behaviour
{
    const float LetterSeconds = 0.03f;

    public Label TextOuput;
    public Speaker TypeSound;

    /// <summary>The first is the label's own text; <see cref="SkipToNextText"/> goes on to the others.</summary>
    public string[] OriginalText = [""];

    /// <summary>Writes the label afresh in the player's language before the typing begins.</summary>
    public Action? UpdateMe;

    int currentlyDisplayingText;

    public void SkipToNextText()
    {
        StopSequences();
        currentlyDisplayingText = (currentlyDisplayingText + 1) % OriginalText.Length;
        Start(Type());
    }

    protected override void OnEnable()
    {
        UpdateMe?.Invoke();
        OriginalText[0] = TextOuput.Text;
        Start(Type());
    }

    /// <summary>The whole text stays in the label, so that its lines do not shift as they fill.</summary>
    IEnumerable<Wait> Type()
    {
        TextOuput.Text = OriginalText[currentlyDisplayingText];
        for (int letters = 0; letters < TextOuput.Text.Length; letters++)
        {
            TextOuput.Letters = letters;
            TypeSound.Play();
            yield return Wait.Seconds(LetterSeconds);
        }

        TextOuput.Letters = int.MaxValue;
    }
}
