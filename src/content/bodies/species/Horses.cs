using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The zebra and the ranger's horse.</summary>
static class Horses
{
    public static Beast Zebra()
    {
        const int Black = 0x1E1B1A;
        var b = new Beast(0xF0EBE0, "0 1.04 -.46 .3 | 0 .98 -.02 .335 | 0 1.02 .38 .3")
        {
            Coat = new(Pattern.Stripes, Color.Hex(Black), 8),
            Attack = Attacks.Stamp,
        };
        b.Trunk.Under(b.Hue, 0.85f);
        b.Limb(Neck, Spine, "0 1.1 .46 .24 | 0 1.34 .72 .175 | 0 1.56 .9 .125").Width(0.68f).Stripes(1.15f);
        b.Flesh(Neck, "0 1.33 .36 .04 | 0 1.52 .6 .075 | 0 1.7 .82 .07 | 0 1.72 .93 .04").Width(0.4f).Blend(0.03f)
            .Facing(new(0, 1, -0.7f), Black, 0.75f);
        b.Legs(Fore, LegPlan.Hoofed, Sole.Hoof, ".16 1 .42 .16", 0.034f);
        b.Legs(Hind, LegPlan.Hoofed, Sole.Hoof, ".15 1.03 -.5 .245", 0.036f);
        b.Limb(Tail, Spine, "0 1.2 -.7 .04 | 0 1.06 -.84 .028 | 0 .8 -.88 .045 | 0 .52 -.87 .02").Tip(Black, 0.4f, 0.6f);
        b.GrazerHead(0.56f, 42, new() { Lips = 0x2B2523 });
        b.Ears(".1 .15 -.08 .05 | .16 .33 -.19 .085 | .19 .48 -.28 .03", 0x6B5F58).Tip(Black, 0.7f, 0.85f);
        return b;
    }
}
