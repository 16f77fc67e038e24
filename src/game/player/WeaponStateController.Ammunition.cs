namespace Farwild.Game.Player;

public sealed partial class WeaponStateController
{
    public const int clipSize = 7;

    const float MuzzleFlashSeconds = 0.05f;

    /// <summary>The display's bullets, from entry 1 on.</summary>
    public Node?[] GunClipBullets;

    public Label GunClipsNoLabel;
    public Label CrossbowArrowsNoLabel;
    public Model muzzleFlash;

    public int bullets = clipSize;
    public int GunClipsNo;
    public bool UnlimitedClips;

    /// <summary>
    /// The spare clip that the shot which emptied the gun counted off, still to be loaded. It is loaded even when it
    /// was the last, which the count of spares alone would refuse.
    /// </summary>
    bool clipTaken;

    /// <summary>A clip can go in: one was counted off for it, or spares are left to load without counting.</summary>
    bool ClipAtHand => clipTaken || GunClipsNo > 0 || UnlimitedClips;

    public void Fire()
    {
        if (!PullTrigger(bullets))
            return;

        Engine.Preferences.SetInt(PrefKeys.Bullets, --bullets);
        if (bullets == 0 && GunClipsNo > 0 && !UnlimitedClips)
        {
            Engine.Preferences.SetInt(PrefKeys.GunClipsNo, --GunClipsNo);
            clipTaken = true;
        }

        ShowAmmunition();
        Node.Send(Messages.OnFire);
        Start(FlashMuzzle());
    }

    /// <summary>Fires a bolt. The crossbow is then loaded as the pistol is, without using up a clip.</summary>
    public void CrossbowFire()
    {
        int bolts = Engine.Preferences.GetInt(PrefKeys.CrossbowArrowsNo);
        if (!PullTrigger(bolts))
            return;

        Engine.Preferences.SetInt(PrefKeys.CrossbowArrowsNo, --bolts);
        CrossbowArrowsNoLabel.Text = $"{bolts}";
        ReloadGun();
        Node.Send(Messages.OnFire);
    }

    public void ReloadGun()
    {
        bullets = 0;
        if (!gunOn)
        {
            UnHolsterGun();
            return;
        }

        if (inTransition || inFire || !ClipAtHand)
            return;

        clipTaken = false;
        bullets = clipSize;
        ShowAmmunition();
        animation.CrossFade(reloadAnimation.Name);
        Node.Send(Messages.OnReload);
    }

    /// <summary>Goes through the motions of a change of weapon.</summary>
    public void CrossbowReload()
    {
        if (!gunOn)
            UnHolsterGun();
        else if (!inTransition && !inFire)
            animation.CrossFade(reloadAnimation.Name);
    }

    public void ShowAmmunition()
    {
        for (int bullet = 1; bullet <= clipSize; bullet++)
            GunClipBullets[bullet]?.Active = bullet <= bullets;
        GunClipsNoLabel.Text = $"{GunClipsNo}";
    }

    /// <returns>Whether a shot goes off. A holstered gun is drawn instead.</returns>
    bool PullTrigger(int rounds)
    {
        if (OurSceneController.RangerDead)
            return false;

        lastFireTime = Engine.Clock.Time;
        if (!gunOn)
        {
            UnHolsterGun();
            return false;
        }

        if (inFire || inTransition || inReload || rounds <= 0)
            return false;

        animation.Play(fireAnimation.Name);
        return true;
    }

    IEnumerable<Wait> FlashMuzzle()
    {
        muzzleFlash.Node.Turn(0, 0, Engine.Random.Range(-360, 360));
        muzzleFlash.Enabled = true;
        yield return Wait.Seconds(MuzzleFlashSeconds);
        muzzleFlash.Enabled = false;
    }
}
