namespace Farwild.Game.Frontend;

/// <summary>The menu's banner for another edition, which moves on to the next one each time it is shown.</summary>
public sealed class TryMe : Behaviour
{
    public const string SlideInClip = "TryMeSlideIn";
    public const string SlideOutClip = "TryMeSlideOut";

    public MenuMainLoop SceneController;
    public Poster TryMeObj;
    public ClipPlayer TryMeAnimation;

    /// <summary>A row is empty where the game is this edition itself, or is not sold in this build's store.</summary>
    public Promotion?[] Rows;

    public int TryMeNo { get; private set; }

    public void TryMeClicked() => Engine.Device.OpenAddress(Rows[TryMeNo]?.Address ?? "");

    public void TryMeSlideOut() => TryMeAnimation.Play(SlideOutClip);

    protected override void OnEnable()
    {
        TryMeNext();
        if (!SceneController.Win10Version && !SceneController.FBVersion)
            TryMeAnimation.Play(SlideInClip);
    }

    void TryMeNext()
    {
        TryMeNo = Math.Clamp(Engine.Preferences.GetInt(PrefKeys.TryMeNo), 0, Rows.Length - 1);
        for (int step = 0; step < Rows.Length; step++)
        {
            TryMeNo = (TryMeNo + 1) % Rows.Length;
            if (Rows[TryMeNo] is not { } promotion)
                continue;

            Engine.Preferences.SetInt(PrefKeys.TryMeNo, TryMeNo);
            TryMeObj.Show(promotion);
            return;
        }

        TryMeObj.Node.Active = false;
    }
}
