namespace Farwild.Content;

/// <summary>What one shop index unlocks, and its price in Glimmets.</summary>
public abstract record ShopItem(int Index, int PaidPrice)
{
    /// <summary>The free editions ask half as much again, since their videos lend items.</summary>
    public int FreePrice => (PaidPrice * 3 + 1) / 2;

    /// <summary>The species number whose quests the item enables, or 0.</summary>
    public virtual int QuestNo => 0;

    public abstract bool BelongsTo(Edition edition);

    /// <summary>The name of the exhibit that pictures the item.</summary>
    public abstract string Exhibit(Edition edition);

    /// <summary>That exhibit, and after it those of whatever else the item unlocks.</summary>
    public virtual string[] AllExhibits(Edition edition) => [Exhibit(edition)];

    /// <summary>The item's name in the nine languages.</summary>
    public abstract string[] Names(Edition edition);
}

/// <summary>A ride, a gadget or an unlimited supply, which all editions have but those named.</summary>
public sealed record GearItem(int Index, int PaidPrice, string Name, params Edition[] AbsentFrom)
    : ShopItem(Index, PaidPrice)
{
    public override bool BelongsTo(Edition edition) => !AbsentFrom.Contains(edition);

    public override string Exhibit(Edition edition) =>
        (Name, edition) is ("Motorbike", Edition.Rimefall or Edition.RotwalkerRimefall) ? "Snowmobile" : Name;

    public override string[] Names(Edition edition) => Texts.All($"gear.{Exhibit(edition)}");
}

/// <summary>One species, or several that are unlocked together; an edition shows those that live in it.</summary>
public sealed record CreatureItem(int Index, int PaidPrice, params Species[] Kinds) : ShopItem(Index, PaidPrice)
{
    public override int QuestNo => Catalogue.QuestNo(Kinds[0]);

    public override bool BelongsTo(Edition edition) => Kinds.Any(kind => kind.LivesIn(edition));

    public override string Exhibit(Edition edition) => Shown(edition)[0].ToString();

    public override string[] AllExhibits(Edition edition) => [.. Shown(edition).Select(kind => $"{kind}")];

    public override string[] Names(Edition edition)
    {
        string[][] names = [.. Shown(edition).Select(Catalogue.Names)];
        return [.. names[0].Select((_, language) => string.Join(" + ", names.Select(name => name[language])))];
    }

    Species[] Shown(Edition edition) => BelongsTo(edition) ? [.. Kinds.Where(kind => kind.LivesIn(edition))] : Kinds;
}
