namespace Farwild.Game.Frontend;

/// <summary>The menu's banner for another edition, which moves on to the next one each time it is shown.</summary>
public sealed class TryMe : Behaviour
{
    public const string SlideInClip = "TryMeSlideIn";
    public const string SlideOutClip = "TryMeSlideOut";

    public MenuMainLoop SceneController;
    public Poster TryMeObj;
    public ClipPlayer TryMeAnimation;

    /// <summary>Opens the store page, and so is shown only for a game that has one.</summary>
    public Node TryMeButtonObj;

    /// <summary>A row is empty where it holds no game, or the running edition.</summary>
    public Promotion?[] Rows;

    public int TryMeNo { get; private set; }

    public void TryMeClicked() => Engine.Device.OpenAddress(Rows[TryMeNo]?.Address ?? "");

    public void TryMeSlideIn()
    {
        TryMeNext();
        TryMeAnimation.Play(SlideInClip);
    }

    public void TryMeSlideOut() => TryMeAnimation.Play(SlideOutClip);

    /// <summary>The Windows-store and portal builds move on only here, once a run, and never slide it in.</summary>
    protected override void OnFirstFrame() => TryMeNext();

    protected override void OnEnable()
    {
        if (!SceneController.Win10Version && !SceneController.FBVersion)
            TryMeSlideIn();
    }

    void TryMeNext()
    {
        TryMeNo = Math.Clamp(Engine.Preferences.GetInt(PrefKeys.TryMeNo), 0, Rows.Length - 1);
        if (TryMeFindNext() is not { } promotion)
        {
            TryMeObj.Node.Active = false;
            return;
        }

        Engine.Preferences.SetInt(PrefKeys.TryMeNo, TryMeNo);
        TryMeObj.Show(promotion);
        TryMeButtonObj.Active = Device.WebAddress(promotion.Address) is not null;
    }

    /// <summary>Steps on to the next row with a game, and gives up after one round.</summary>
    Promotion? TryMeFindNext()
    {
        for (int step = 0; step < Rows.Length; step++)
        {
            TryMeNo = (TryMeNo + 1) % Rows.Length;
            if (Rows[TryMeNo] is { } promotion)
                return promotion;
        }

        return null;
    }
}
