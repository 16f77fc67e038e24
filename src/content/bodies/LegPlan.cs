namespace Farwild.Content.Bodies;

enum Sole { Hoof, Cloven, Paw, Pad, Talons, Claws, Hand }

/// <summary>
/// The joints of a leg below the hip. Their places are in hip heights from the ground under the hip, and their
/// radii run from the shank's (0) to the thigh's (1).
/// </summary>
sealed record LegPlan(Knots Fore, Knots Hind, float Cursorial, float Width)
{
    public static readonly LegPlan Hoofed = new(
        "0 .71 -.06 .48 | 0 .39 -.02 .04 | 0 .11 -.025 0 | 0 .05 .005 0",
        "0 .69 .07 .46 | 0 .43 -.13 .05 | 0 .11 -.11 0 | 0 .05 -.08 0", 1, 0.68f);

    public static readonly LegPlan Pawed = new(
        "0 .6 -.09 .5 | 0 .2 -.03 .06 | 0 .065 -.01 0 | 0 .055 .07 0",
        "0 .62 .12 .45 | 0 .32 -.15 .04 | 0 .065 -.11 0 | 0 .055 -.03 0", 1, 0.68f);

    public static readonly LegPlan Pillar = new(
        "0 .6 -.06 .45 | 0 .26 -.015 .05 | 0 .11 -.01 0 | 0 .09 .01 0",
        "0 .56 .07 .4 | 0 .24 -.03 .03 | 0 .11 -.025 0 | 0 .09 0 0", 0.6f, 0.85f);

    public static readonly LegPlan Stout = Pillar with
    {
        Hind = ".02 .58 .14 .42 | .02 .24 -.06 .04 | .02 .1 -.02 0 | .02 .08 .01 0",
    };

    public static readonly LegPlan Flatfoot = new(
        "0 .56 -.09 .55 | 0 .17 0 .05 | 0 .08 .02 0 | 0 .06 .12 0",
        "0 .54 .11 .5 | 0 .12 -.06 0 | 0 .065 .07 0 | 0 .05 .16 0", 0.7f, 0.85f);

    public static readonly LegPlan Sprawling = new(
        ".55 .72 -.3 .6 | .62 .24 .02 .1 | .66 .12 .1 0 | .7 .09 .28 0",
        ".62 .8 .35 .55 | .7 .26 -.02 .1 | .74 .12 .14 0 | .8 .09 .36 0", 0.2f, 1);

    public static readonly LegPlan Birdlike = Pawed with
    {
        Hind = ".02 .65 .17 .42 | .01 .3 -.1 .04 | 0 .055 0 0 | 0 .045 .07 0",
    };

    public static readonly LegPlan Stilts = Pawed with
    {
        Hind = "0 .8 .11 .55 | 0 .46 -.07 .03 | 0 .04 0 0 | 0 .03 .05 0",
        Width = 0.8f,
    };

    /// <summary>Thin enough for the wrist and the hock to stand out.</summary>
    public bool Slender => Width < 0.8f;
}
