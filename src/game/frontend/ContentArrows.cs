namespace Farwild.Game.Frontend;

/// <summary>Shows an arrow on each side of the shop's row on which there is more to see.</summary>
public sealed class ContentArrows : Behaviour
{
    const float MinAmount = -50;
    const float AppleAllowance = 427;

    public MenuMainLoop MenuMainLoop;
    public Node LeftArrowObj;
    public Node RightArrowObj;
    public Node ItemViewRectTrans;

    /// <summary>The row's position beyond which it has reached its end.</summary>
    public float MaxAmount;

    /// <summary>Where the shop's row ends in a build, or null for an edition that leaves it to the scene.</summary>
    public static float? EndOfRow(BuildFlags build)
    {
        (float Usual, float WithoutOffer)? ends = build switch
        {
            { VeldtrekTrailrigGame: true } => (-5900, -4890),
            { ThundrakVeldtrekGame: true } => (-6905, -5900),
            { PlaudexHuntGame: true } => (-4455, -3500),
            { TharnVeldtrekGame: true } => (-7195, -6185),
            { VeldtrekGame: true } => (-6330, -5325),
            { RimefallGame: true } => (-4890, -3882),
            { StilettanGame: true } => (-11805, -10795),
            _ => null,
        };
        if (build.AllUnlockedVersion || build.AmazonTVVersion || build.IOSTVVersion)
            return ends?.WithoutOffer;

        bool apple = build.IpadVersion || build.IphoneVersion || build.UniversalVersion || build.MacVersion;
        return ends?.Usual + (apple ? AppleAllowance : 0);
    }

    protected override void OnFirstFrame() => MaxAmount = EndOfRow(MenuMainLoop) ?? MaxAmount;

    protected override void OnFrame()
    {
        LeftArrowObj.Active = ItemViewRectTrans.LocalPosition.X <= MinAmount;
        RightArrowObj.Active = ItemViewRectTrans.LocalPosition.X >= MaxAmount;
    }
}
