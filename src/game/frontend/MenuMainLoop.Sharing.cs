namespace Farwild.Game.Frontend;

// The prompt that shows the message of the day. Nothing is posted anywhere.
public sealed partial class MenuMainLoop
{
    public Node TweetMessagObj;
    public Label TweetMessageLabel;

    public void TweetIconClicked()
    {
        if (TweetMessagObj.Active)
            return;

        MainLoop.GetMenuTweet();
        TweetMessageLabel.Text = MainLoop.TweetMessageString;
        TweetMessagObj.Active = true;
    }

    public void TweetNoClicked() => TweetMessagObj.Active = false;
}
