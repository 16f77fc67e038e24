namespace Farwild.Game.Creatures;

/// <summary>
/// The round that an animal of one body goes through: brought to life at a new place, faded in, dying, faded out and
/// brought back. Its controller says only how the body is hidden, where it appears, and what the turns lead to.
/// </summary>
/// <param name="body">The body, which the scene hands the controller after it is made.</param>
/// <param name="die">How the animal dies, which its controller says.</param>
public sealed class AnimalRound(Creature animal, Func<AnimalBody> body, Action die)
{
    /// <summary>
    /// Takes the body out of sight, as it is between two lives and while the animal sits out a game; as a rule, the
    /// body is only hidden.
    /// </summary>
    public Action? Conceal { get; init; }

    /// <summary>Places a new life where the kind's rules put it.</summary>
    public required Action Spawn { get; init; }

    /// <summary>What a death that has played out leads to.</summary>
    public Action DeathEnded { get; init; } = () => { };

    /// <summary>What a body that has faded away leads to; as a rule, a new life.</summary>
    public Action? FadedOut { get; init; }

    /// <summary>Whether the body shows its shadow once it has faded in.</summary>
    public bool Shadowed { get; init; }

    public AnimalLife Life => field ??= new AnimalLife(Body, die);

    /// <summary>Whether the life being spawned is the first of the game.</summary>
    public bool GameBegin { get; private set; }

    AnimalBody Body => body();

    void HideBody()
    {
        if (Conceal is null)
            Body.ShowBody(false);
        else
            Conceal();
    }

    /// <summary>Reads the unlock and, if the animal takes part, begins its first life of the game.</summary>
    public void Restart()
    {
        animal.UpdateOn();
        GameBegin = true;
        Activate();
    }

    /// <summary>Brings the animal to life at a new place, hidden until it is near enough to show.</summary>
    public void Activate()
    {
        if (!animal.AnimalOn)
            return;

        Body.AnimalCodeObj.Active = true;
        HideBody();
        Life.Begin();
        Spawn();
        GameBegin = false;
    }

    public void Hide()
    {
        Body.AnimalCodeObj.Active = false;
        HideBody();
    }

    /// <summary>Ends the death clip, and fades the dead out and the living in.</summary>
    public void Step(ClipPlayer clips)
    {
        switch (Life.Step(clips))
        {
            case LifeEvent.DeathEnded:
                DeathEnded();
                break;
            case LifeEvent.FadedOut:
                (FadedOut ?? Activate)();
                break;
            case LifeEvent.FadedIn when Shadowed:
                Body.ShowShadow(real: animal.GameScript.OurSceneController.HighestVersion);
                break;
        }
    }
}
