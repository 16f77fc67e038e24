/*
 * Puts a question with three buttons to the player, traces the answer, and opens the store address
 * only for the first button. TV builds return before asking.
 */
using System.Diagnostics;

namespace Farwild.Game.Frontend;

/// <summary>Asks the player to rate the game in its store.</summary>
public sealed class Etc : Behaviour
{
    /// <summary>
    /// Index of "Rate App" among the prompt's buttons, whose order Outcomes must share.
    /// </summary>
    const int Rate = 0;

    static readonly Question Prompt =
        new("Like this game?", "Please rate to support future updates!", ["Rate App", "No, Thanks", "Later"]);

    /// <summary>By the button pressed.</summary>
    static readonly string[] Outcomes = ["rate us!!!", "rate us declined", "remind me later"];

    public MenuMainLoop MenuMainLoop;
    public string StoreAddress = "";

    public void DoRateMe()
    {
        if (MenuMainLoop.TVVersion)
            return;

        // Null when the device has no Ask, and then traced as a dismissal.
        int? answer = Engine.Device.Ask?.Invoke(Prompt);
        Trace.WriteLine(answer is { } button ? Outcomes[button] : "rate us dialog dismissed :(");
        if (answer == Rate)
            Engine.Device.OpenAddress(StoreAddress);
    }
}
