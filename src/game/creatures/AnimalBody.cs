namespace Farwild.Game.Creatures;

/// <summary>The one body of an animal: what is seen, struck and shadowed, its clips, and its fade in and out.</summary>
public sealed class AnimalBody : Behaviour
{
    public GameControlScripts GameScript;

    /// <summary>Shown while the animal takes part; it carries the voice.</summary>
    public Node AnimalCodeObj;

    /// <summary>All that is seen of the animal.</summary>
    public Node AnimalObj;

    public Node AnimalColObj;
    public Body AnimalRigidbody;
    public ClipPlayer AnimalAnimation;
    public Model AnimalRenderer;
    public Surface AnimalMaterial;
    public Surface AnimalFadeMaterial;
    public Template HitParticles;

    /// <summary>Where a shot glances off armour that it cannot pierce, so that the player sees that it struck.</summary>
    public Template? GlanceParticles;

    /// <summary>Every model that fades and that rendering switches: the body's own, and any other that it shows.</summary>
    public Model[] Renderers = [];

    /// <summary>The blob and the real shadow, for an animal that casts them.</summary>
    public Node? AnimalShadowObj;
    public Node? AnimalShadowRealObj;

    public BodyFade Fade => field ??= new BodyFade(AnimalMaterial, AnimalFadeMaterial, Renderers);
    public bool Shown => AnimalObj.Active;

    /// <summary>A new game lights the models as the real-time shadows option says.</summary>
    [Message]
    public void Restart() => FollowShadowOption();

    /// <summary>The option may have changed during the pause.</summary>
    [Message]
    public void UnPause() => FollowShadowOption();

    [Message]
    public void StartRender() => Render(true);

    [Message]
    public void StopRender()
    {
        Render(false);
        HideShadows();
    }

    public void ShowBody(bool shown) => AnimalObj.Active = AnimalColObj.Active = shown;

    /// <summary>Stops or restarts the clips.</summary>
    public void Freeze(bool frozen) => AnimalAnimation.SetAllSpeeds(frozen ? 0 : 1);

    /// <summary>Shows the real shadow or the blob, if the scenery casts shadows at all.</summary>
    public void ShowShadow(bool real)
    {
        bool shadowsOn = GameScript.OurSceneController.ShadowsOn;
        AnimalShadowRealObj!.Active = shadowsOn && real;
        AnimalShadowObj!.Active = shadowsOn && !real;
    }

    public void HideShadows()
    {
        if (AnimalShadowObj is null || AnimalShadowRealObj is null)
            return;

        AnimalShadowObj.Active = AnimalShadowRealObj.Active = false;
    }

    void FollowShadowOption()
    {
        MainLoop game = GameScript.OurTharnMainLoop;
        foreach (Model renderer in Renderers)
            game.Scenery?.LightAnimal(renderer, AnimalMaterial, game.RealtimeShadows);
    }

    void Render(bool drawn)
    {
        foreach (Model renderer in Renderers)
            renderer.Enabled = drawn;
    }
}
