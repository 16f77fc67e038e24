namespace Farwild.Content.Screens;

/// <summary>The pair of buttons that choose between the easy and the expert touch controls.</summary>
static class SchemeButtons
{
    /// <param name="translate">Makes a label show a text in the player's language.</param>
    public static void Add(Node parent, Scene scene, Action<Label, string> translate)
    {
        ChooseControlSystem schemes = scene.Sole<ChooseControlSystem>();
        schemes.EasyButtons.Add(AddButton("controls.easy", -60, schemes.ChangeControlsEasy));
        schemes.ExpertButtons.Add(AddButton("controls.expert", 60, schemes.ChangeControlsExpert));

        SchemeButton AddButton(string text, float x, Action choose)
        {
            Slot slot = Slot.At(x, 0, 116, 100);
            Node button = parent.AddBareButton(Texts.English(text), slot, choose).Node;
            button.AddCover("Face", Color.White, Panels.Board(slot.Size));
            translate(button.AddLabel("Caption", Slot.At(0, -28, 100, 26), Palette.Light(17)), text);
            return new(button.Add(new Group()), button.AddPicture("Icon", Slot.At(0, 14, 52, 52), schemes.JoySprite));
        }
    }
}
