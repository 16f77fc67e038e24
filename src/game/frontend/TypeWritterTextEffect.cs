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

    /// <summary>
    /// What shows the text as a whole, such as its bubble: only when this itself is shown again does the typing begin
    /// anew. Hidden by something above it, as the display is under the pause, the text carries on where it stood.
    /// </summary>
    public Node? Holder;

    int currentlyDisplayingText;
    int typed;
    bool held;

    public void SkipToNextText()
    {
        StopSequences();
        currentlyDisplayingText = (currentlyDisplayingText + 1) % OriginalText.Length;
        Start(Type(0));
    }

    protected override void OnEnable()
    {
        StopSequences();
        string before = TextOuput.Text;
        UpdateMe?.Invoke();
        bool carryOn = held && TextOuput.Text == before;
        held = false;
        if (!carryOn)
            OriginalText[0] = TextOuput.Text;
        Start(Type(carryOn ? typed : 0));
    }

    protected override void OnDisable() => held = (Holder ?? Node).Active && Node.Active;

    /// <summary>The whole text stays in the label, so that its lines do not shift as they fill.</summary>
    IEnumerable<Wait> Type(int from)
    {
        TextOuput.Text = OriginalText[currentlyDisplayingText];
        for (typed = from; typed < TextOuput.Text.Length; typed++)
        {
            TextOuput.Letters = typed;
            TypeSound.Play();
            yield return Wait.Seconds(LetterSeconds);
        }

        TextOuput.Letters = int.MaxValue;
    }
}
