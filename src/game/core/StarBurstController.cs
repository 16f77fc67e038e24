/*
 * Runs the tutorial as three stages in a fixed order: bottles, supplies, archery. SetUp must come
 * first, since it opens the bottle stage and sends out the marker; after that OnFrame runs the
 * guide of whichever stage is open. BeginPickUps and SpeechArcheryCheck close one stage and open
 * the next, and a stage opened in a frame is guided in that same frame. The guides share LeadTo,
 * which keeps the star marker running to a goal and tells whether the ranger is there, and Say,
 * which swaps the speech bubble.
 */
namespace Farwild.Game.Core;

/// <summary>The tutorial's speech bubbles, by their numbers.</summary>
public enum Speech
{
    /// <summary>
    /// The numbers index SpeechObj, from Moving at 0 to Complete at 14, so inserting or reordering
    /// a name here needs the same change in that array.
    /// </summary>
    Moving, SelectHandgun, ShootBottles, DoubleTap, SelectSensitivity,
    PickUps, Gas, GunClips, MediKits, Scrolls,
    Archery, SelectCompoundBow, ShootArrows, Rotwalker, Complete,
}

/// <summary>A supply of the tutorial, what the guide says about it, and the sound of taking it.</summary>
public sealed record TutorialSupply(Node Node, Speech Speech, Sound? Sfx)
{
    /// <summary>Its mark on the display, which shows while it is left to take.</summary>
    public Node? Mark { get; set; }
}

/// <summary>The tutorial's guide, who leads the player to the bottles, the supplies and the archery range.</summary>
public sealed class StarBurstController : Behaviour
{
    const float SpotRadius = 5;
    const float AreaRadius = 8;
    /// <summary>
    /// Serves two tests: how near the marker must come to its goal to count as arrived, and how
    /// near the ranger must be to a supply to take it.
    /// </summary>
    const float Reach = 1.5f;
    const int ResendAt = 80;
    const int LongestCount = 220;
    const int HitsWanted = 3;
    const float SensitivityStep = 0.05f;

    public MainLoop OurTharnMainLoop;
    public WeaponStateController OurWeaponStateController;
    public GunAimer OurGunAimer;
    public AIHumanCharacterController OurAIHumanCharacterController;

    public Walker StarBurstWalker;
    public Node TargetsShootTransform;
    public Node TentPickUpsTransform;
    public Node AllBottlesObj;
    public Node AllBoxesObj;
    public Node AllArcheryObj;
    public TutorialSupply[] Supplies;

    /// <summary>The marks of the supplies, shown while they are to be taken.</summary>
    public Node SuppliesLeftObj;

    /// <summary>By <see cref="Speech"/>.</summary>
    public Node[] SpeechObj;

    /// <summary>
    /// Stays null outside the Rotwalker game or when no tagged node is found; the archery stage
    /// then falls back to the ordinary targets.
    /// </summary>
    TutorialRotwalkers? TutorialRotwalkers;
    /// <summary>
    /// The goal last sent to, which lets LeadTo notice a change of goal and send the marker at
    /// once.
    /// </summary>
    Node? MarkerGoal;
    int StarburstCount;

    /// <summary>
    /// Each of these three flags is true while its stage is running, not once it is finished, and
    /// after SetUp just one of them is true at a time.
    /// </summary>
    public bool BottlesDid { get; private set; }
    public bool PickUpsDid { get; private set; }
    public bool ArcheryDid { get; private set; }
    public int PickUpCount { get; private set; }

    /// <summary>The bubble that is showing.</summary>
    public Speech Speech { get; private set; }

    Node StarBurstObj => StarBurstWalker.Node;
    Node HumanTransform => OurAIHumanCharacterController.HumanTransform;

    /// <summary>Resets the training ground.</summary>
    public void SetUp()
    {
        // The lookup result is kept, so a later SetUp searches again only if nothing was found
        // before.
        if (OurTharnMainLoop.RotwalkerGame)
            TutorialRotwalkers ??= Engine.FindTagged(Tags.TutorialRotwalkers)?.Get<TutorialRotwalkers>();
        TutorialRotwalkers?.Reset();

        (BottlesDid, PickUpsDid, ArcheryDid) = (true, false, false);
        PickUpCount = 0;
        AllArcheryObj.Active = false;
        AllBottlesObj.Active = AllBoxesObj.Active = true;
        OurGunAimer.ResetBottles();
        ShowSupplies(false);

        Say(Speech.Moving);
        DestinationTargetsShoot();
    }

    public void DestinationTargetsShoot() => SendMarker(TargetsShootTransform);

    public void DestinationPickUps() => SendMarker(TentPickUpsTransform);

    protected override void OnFrame()
    {
        // Outside the tutorial nothing below runs, so neither the clips nor the bubbles are
        // touched.
        if (!OurTharnMainLoop.Tutorial || OurTharnMainLoop.InMenu)
            return;

        // Set again on each tutorial frame, so the player cannot run out while practising.
        OurWeaponStateController.UnlimitedClips = true;
        bool hasKeyboard = OurTharnMainLoop.DesktopPlay || OurTharnMainLoop.Win10Version;
        // Once the player has ended the tutorial the frame must stop here, or the guides would go
        // on showing bubbles and the marker.
        if (hasKeyboard && ReadKeys())
            return;

        // Tested before BottlesDid because that flag is still true when the last bottle falls;
        // BeginPickUps then clears both.
        if (OurGunAimer.AllBottlesShot)
            BeginPickUps();
        else if (BottlesDid)
            GuideBottles();

        if (PickUpsDid)
            GuidePickUps();
        if (ArcheryDid)
            GuideArchery();
    }

    /// <returns>Whether the player has ended the tutorial.</returns>
    bool ReadKeys()
    {
        Input input = Engine.Input;
        if (input.Pressed(Key.LeftControl))
            OurTharnMainLoop.SensitivitySliderUI.Value -= SensitivityStep;
        if (input.Pressed(Key.LeftAlt))
            OurTharnMainLoop.SensitivitySliderUI.Value += SensitivityStep;
        // Only ending the tutorial is barred during a pause; the two sensitivity keys above still
        // work.
        if (!input.Pressed(Key.Space) || OurTharnMainLoop.OurSceneController.GamePaused)
            return false;

        OurTharnMainLoop.TutorialEnd();
        return true;
    }

    void GuideBottles()
    {
        // The first unmet need wins: reach the spot, draw the gun, then advice by bottles shot.
        // With one bottle down a TV build falls through to ShootBottles, as it is never told to
        // double tap.
        if (!LeadTo(TargetsShootTransform, SpotRadius))
            Say(Speech.Moving);
        else if (!OurWeaponStateController.gunOn)
            Say(Speech.SelectHandgun);
        else if (OurGunAimer.BootleShotCount >= 2)
            Say(Speech.SelectSensitivity);
        else if (OurGunAimer.BootleShotCount == 1 && !OurTharnMainLoop.TVVersion)
            Say(Speech.DoubleTap);
        else
            Say(Speech.ShootBottles);
    }

    void BeginPickUps()
    {
        // Cleared here so that OnFrame enters this stage change once and not on each later frame.
        OurGunAimer.AllBottlesShot = false;
        (BottlesDid, PickUpsDid) = (false, true);
        Say(Speech.PickUps);
        ShowSupplies(true);
        DestinationPickUps();
    }

    /// <summary>
    /// The stars stop short of the tent: from there the supplies lie in sight at its door, and the board under the
    /// bubble counts what is left.
    /// </summary>
    void GuidePickUps()
    {
        // Within the radius the bubble is left alone, so what was said about the last supply taken
        // stays up.
        if (!LeadTo(TentPickUpsTransform, AreaRadius))
            Say(Speech.PickUps);

        foreach (TutorialSupply supply in Supplies)
        {
            // A taken supply is inactive, so it cannot be counted twice.
            if (supply.Node.Active && supply.Node.DistanceTo(HumanTransform) < Reach)
                Collect(supply);
        }
    }

    void Collect(TutorialSupply supply)
    {
        supply.Node.Active = false;
        supply.Mark?.Active = false;
        Say(supply.Speech);
        if (supply.Sfx is not null)
            Engine.PlayAt(supply.Sfx, supply.Node.Position);
        // Comes after Say, because for the last supply the check replaces that supply's bubble
        // with the archery one.
        SpeechArcheryCheck();
    }

    void SpeechArcheryCheck()
    {
        PickUpCount++;
        // The stage ends when the count equals the number of supplies: with four, the first three
        // calls return here and the fourth goes on.
        if (PickUpCount < Supplies.Length)
            return;

        (PickUpsDid, ArcheryDid) = (false, true);
        // The board goes, and the bottles and boxes make way for the archery targets, which stand
        // at the same goal the marker now returns to.
        SuppliesLeftObj.Active = false;
        (TutorialRotwalkers?.AllRotwalkerObj ?? AllArcheryObj).Active = true;
        AllBottlesObj.Active = AllBoxesObj.Active = false;
        Say(Speech.Archery);
        DestinationTargetsShoot();
    }

    void GuideArchery()
    {
        AIHumanCharacterController ranger = OurAIHumanCharacterController;
        // Three hits are not enough while TouchScreenArcheryObj is still showing; the closing
        // words wait until it is gone.
        bool done = ranger.TutorialArcheryHits >= HitsWanted && !ranger.TouchScreenArcheryObj.Active;
        // An infinite radius makes any finite distance count as arrived, which hides the marker
        // once the stage is done.
        bool atRange = LeadTo(TargetsShootTransform, done ? float.PositiveInfinity : AreaRadius);
        TutorialRotwalkers?.Fell(ranger.RotwalkerDead);

        if (done)
            Say(Speech.Complete);
        else if (!atRange)
            Say(Speech.Archery);
        else if (!OurWeaponStateController.CompoundBowOn)
            Say(Speech.SelectCompoundBow);
        else
            Say(TutorialRotwalkers is null ? Speech.ShootArrows : Speech.Rotwalker);
    }

    /// <summary>Keeps the marker running to a goal for as long as the ranger is away from it.</summary>
    /// <returns>Whether he is there.</returns>
    bool LeadTo(Node goal, float radius)
    {
        // Capped so the count cannot grow without end while the ranger stays at the goal. The cap
        // lies above ResendAt, so a count that has passed 80 does not meet it again until
        // SendMarker sets it to 0.
        StarburstCount = Math.Min(StarburstCount + 1, LongestCount);
        // A path still being worked out has no usable remaining distance, so it does not count as
        // arrival.
        bool arrived = !StarBurstWalker.PathPending && StarBurstWalker.RemainingDistance < Reach;
        // Active still holds last frame's answer here. A new goal sends the marker even when
        // hidden; the same goal sends it again only when visible and either arrived or 80 frames
        // under way.
        if (goal != MarkerGoal || StarBurstObj.Active && (arrived || StarburstCount == ResendAt))
            SendMarker(goal);

        StarBurstObj.Active = HumanTransform.DistanceTo(goal) >= radius;
        return !StarBurstObj.Active;
    }

    void SendMarker(Node goal)
    {
        // Goal and count change together with the run, so a marker sent directly by a stage change
        // is not sent again by LeadTo in the same frame.
        MarkerGoal = goal;
        StarburstCount = 0;
        StarBurstWalker.RunFrom(HumanTransform, goal.Position);
    }

    void ShowSupplies(bool shown)
    {
        SuppliesLeftObj.Active = shown;
        foreach (TutorialSupply supply in Supplies)
        {
            supply.Node.Active = shown;
            supply.Mark?.Active = shown;
        }
    }

    void Say(Speech speech)
    {
        // Bubbles are matched by position, so showing one hides the rest.
        Speech = speech;
        for (int bubble = 0; bubble < SpeechObj.Length; bubble++)
            SpeechObj[bubble].Active = bubble == (int)speech;
    }
}
