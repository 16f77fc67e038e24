namespace Farwild.Game.Frontend;

// The buttons for services that the game is not joined to. Nothing is posted anywhere.
public sealed partial class MenuMainLoop
{
    /// <summary>The prompt that shows the message of the day.</summary>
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

    public void TweetYesClicked() => HideSharePrompt();

    public void TweetNoClicked() => HideSharePrompt();

    public void OptionsClicked() => HideSharePrompt();

    public void AwardsClicked() => HideAds();

    public void LeaderClicked() => HideAds();

    void HideSharePrompt() => TweetMessagObj.Active = false;
}
